using System.Runtime.InteropServices;
using Quillonmoor.Standins;
using Tmds.DBus.Protocol;

namespace Quillonmoor.Desktop;

/// <summary>Wires the window, the sound output, the outside services and the game into one run.</summary>
public static class DesktopGame
{
    /// <summary>Plays until the player quits.</summary>
    /// <exception cref="LaunchException">
    /// The game could not start. A refused option, setting or folder has changed nothing on disk.
    /// </exception>
    public static void Play(LaunchOptions options)
    {
        // The first drawing is slow to load its renderer, so one is made while the window opens.
        var warmUp = Game.WarmUpDrawing();
        var reading = Task.Run(() => ReadSettings(options.DataDir));
        using var display = new Display();
        var settings = reading.GetAwaiter().GetResult();
        DataFolder.CheckFiles(options.DataDir);
        DataFolder.CheckReadable(options.DataDir);
        if (options.ServicesDir is { } services)
        {
            DataFolder.CheckWritable(services, "services folder");
            DataFolder.CheckReadable(services);
        }
        using var claim = DataFolder.Claim(options.DataDir);
        var size = options.Size ?? display.TallestPortrait;
        using var audio = new SdlAudio(Path.Combine(RunOptions.BuiltInContent, "sound"));
        // Opening the window holds the main thread for a while, and the run asks nothing of it before its first frame.
        var host = new WindowHost();
        var booting = Task.Run(() => Boot(options, settings, host, audio, size));
        using var window = OpenWindow(size, booting);
        host.Window = window;
        // The boot screen's sky, or the window would be black until the first frame.
        window.Show(canvas => canvas.Clear(Screens.Theme.Blue));
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var run = booting.GetAwaiter().GetResult();
        run.MakeCurrent();
        Log.Info($"Drawing with {window.Renderer}");
        // The desktop may have given the window another size than the one asked for, or more pixels to it.
        if (window.Size != run.Screen.Size)
            run.Resize(window.Size);
        try
        {
            // The boot screen goes up first, and the icon, the readers, the sound, the services and the game follow
            // behind it: none of them is needed sooner, and on a busy machine each would take the processor from it.
            new GameLoop(
                run,
                window,
                audio,
                afterFirstFrame: () =>
                {
                    warmUp.Forget();
                    Game.WarmUpReaders().Forget();
                    ShowIcon(window, Task.Run(WindowIcon.Draw)).Forget();
                    audio.Open();
                    Launch(run);
                }
            ).RunUntilQuit();
        }
        catch (Exception crash)
        {
            Log.Error(crash);
            throw;
        }
        finally
        {
            run.Quit();
            Log.Info("Quit");
        }
    }

    /// <summary>Makes the run and its boot screen on the calling thread, which it gives back as it was.</summary>
    static Run Boot(LaunchOptions options, Settings settings, IHost host, IAudioDevice audio, SKSizeI windowSize)
    {
        var context = SynchronizationContext.Current;
        try
        {
            var run = Start(
                new(options.DataDir, host, audio)
                {
                    Settings = settings,
                    ServicesDir = options.ServicesDir,
                    Backend = options.Backend,
                    WindowSize = new(windowSize.Width, windowSize.Height),
                    RasteriseInBackground = true,
                }
            );
            run.Scenes.SceneLoaded += scene => Log.Info($"Entered scene {scene.Name}");
            Game.Boot(run);
            return run;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    /// <exception cref="LaunchException">The files that the last run left half-written cannot be finished.</exception>
    static Run Start(RunOptions options)
    {
        try
        {
            return new Run(options);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException(exception.Message);
        }
    }

    /// <exception cref="LaunchException">The desktop refused the window; the run made meanwhile is let go.</exception>
    static GameWindow OpenWindow(SKSizeI size, Task<Run> booting)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (LaunchException)
        {
            // It has had no frame to take leave of, and it must be gone before the claim on its folder is.
            booting.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    static void Launch(Run run)
    {
        run.Services.Set<INotificationDisplay>(
            new DBusNotifications(DBusAddress.Session, Path.Combine(RunOptions.BuiltInContent, "art", "ui"))
        );
        StandIns.Install(run);
        Game.Launch(run);
    }

    /// <summary>The settings of the content and the data folder, once every value has been found to be one of its own.</summary>
    /// <exception cref="LaunchException">A file is malformed or unreadable, or a value is not one that the game takes.</exception>
    static Settings ReadSettings(string dataDir)
    {
        Settings settings;
        try
        {
            settings = Settings.Load(RunOptions.BuiltInContent, dataDir);
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException(exception.Message);
        }
        // The built-in values are right, so what is wrong comes from the data folder's file.
        return SettingsCheck.Problem(settings) is { } problem
            ? throw new LaunchException($"{Path.Combine(dataDir, Settings.FileName)}: {problem}")
            : settings;
    }

    static async Task ShowIcon(GameWindow window, Task<SKImage> drawing)
    {
        using var icon = await drawing;
        window.SetIcon(icon);
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                WindowEvents.RequestQuit();
            }
        );
}
