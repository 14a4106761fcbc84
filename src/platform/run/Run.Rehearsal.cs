namespace Quillonmoor.Platform;

public sealed partial class Run
{
    /// <summary>
    /// Builds, lays out and draws a plate and a line of outlined text in a run of its own, unseen, in a folder that it
    /// then deletes, so that the first frame of a real run finds that code ready. Any thread may call it before that
    /// run exists, and gets the thread back as it was. Without a temporary folder it does nothing.
    /// </summary>
    public static void Rehearse()
    {
        var (context, previous) = (SynchronizationContext.Current, current.Value);
        DirectoryInfo folder;
        try
        {
            // Named for the process, since other games on the machine rehearse in the same temporary folder.
            folder = Directory.CreateTempSubdirectory($"quillonmoor-rehearsal-{Environment.ProcessId}-");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return;
        }
        try
        {
            var stage = new Stage();
            using var run = new Run(new(folder.FullName, stage, stage) { WindowSize = Stage.Size });
            var plate = new SlabStyle(SKColors.White, SKColors.Gray, 8)
            {
                Edge = SKColors.Black,
                Outline = 4,
                Depth = 6,
            };
            run.Root.Add(new Box("Sky", SKColors.SkyBlue) { Stretch = Stretch.Both });
            run.Root.Add(new Slab("Bar", plate) { Size = new(760, 64) });
            run.Root.Add(
                new Label("Title", nameof(Rehearse), new(106, SKColors.Gold) { Bold = true, Outline = SKColors.Black })
            );
            run.Frame(1 / 60f);
            using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Size.X, (int)Stage.Size.Y));
            run.Draw(surface.Canvas);
            run.Quit();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
            current.Value = previous;
            try
            {
                folder.Delete(recursive: true);
            }
            catch (Exception exception) when (AtomicFile.IsFileFailure(exception)) { }
        }
    }

    /// <summary>A window and a sound output that nobody sees or hears.</summary>
    sealed class Stage : IHost, IAudioDevice
    {
        public static readonly Vector2 Size = new(270, 480);

        public string ClipboardText => "";
        public SKRect? SafeArea => null;
        public bool TextInputActive { get; set; }

        public void OpenLink(Uri address) { }

        public IVoice Play(AudioClip clip, float volume, bool loop) => throw new NotSupportedException();
    }
}
