using System.Runtime.InteropServices;
using Quillonmoor.Standins;
using Tmds.DBus.Protocol;

namespace Quillonmoor.Desktop;

/// <summary>Wires the window, the sound output, the outside services and the game into one run.</summary>
public static class DesktopGame
{
    /// <summary>Plays until the player quits.</summary>
    /// <exception cref="LaunchException">The game could not start; nothing on disk has changed.</exception>
    public static void Play(LaunchOptions options)
    {
        // The first drawing is slow to load its renderer, so one is made while the window opens.
        var warmUp = Game.WarmUpDrawing();
        var reading = Task.Run(() => Settings.Load(RunOptions.BuiltInContent, options.DataDir));
        using var display = new Display();
        var settings = CheckSettings(reading, options.DataDir);
        DataFolder.CheckFiles(options.DataDir);
        if (options.ServicesDir is { } services)
            DataFolder.CheckWritable(services, "services folder");
        using var claim = DataFolder.Claim(options.DataDir);
        using var window = new GameWindow(options.Size ?? display.TallestPortrait);
        // The boot screen's sky, or the window would be black until the first frame.
        window.Show(canvas => canvas.Clear(Screens.Theme.Blue));
        using var audio = new SdlAudio(Path.Combine(RunOptions.BuiltInContent, "sound"));
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var run = Boot(options, settings, window, audio);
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

    static Run Boot(LaunchOptions options, Settings settings, GameWindow window, IAudioDevice audio)
    {
        var run = new Run(
            new(options.DataDir, window, audio)
            {
                Settings = settings,
                ServicesDir = options.ServicesDir,
                Backend = options.Backend,
                WindowSize = window.Size,
                RasteriseInBackground = true,
            }
        );
        Log.Info($"Drawing with {window.Renderer}");
        run.Scenes.SceneLoaded += scene => Log.Info($"Entered scene {scene.Name}");
        Game.Boot(run);
        return run;
    }

    static void Launch(Run run)
    {
        run.Services.Set<INotificationDisplay>(
            new DBusNotifications(DBusAddress.Session, Path.Combine(RunOptions.BuiltInContent, "art", "ui"))
        );
        StandIns.Install(run);
        Game.Launch(run);
    }

    static Settings CheckSettings(Task<Settings> reading, string dataDir)
    {
        Settings settings;
        try
        {
            settings = reading.GetAwaiter().GetResult();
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
