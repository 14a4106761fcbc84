/*
 * Checks that music, sound effects and their two switches reach the host as expected. The
 * constructor attaches an AudioController to the run, and the tests read the sounds and voices
 * that the headless host has recorded.
 */
namespace Quillonmoor.Tests;

public sealed class AudioControllerTests : IDisposable
{
    readonly Driver driver = Driver.Bare();

    public AudioControllerTests() => driver.Run.Persistent.Attach(new AudioController());

    /// <summary>
    /// Looked up at each use, so that after a relaunch it gives the controller of the new run.
    /// </summary>
    static AudioController Audio => AudioController.Instance;
    List<HeadlessHost.Voice> Playing => driver.Host.Voices.FindAll(voice => !voice.Stopped);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_track_is_not_restarted_and_fades_with_the_switch()
    {
        foreach (string track in new[] { "music_map", "music_map", "music_board" })
            Audio.PlayMusic(track, isLoop: true);
        Assert.Equal(["music_map", "music_board"], driver.Host.Sounds);

        Audio.Music = false;
        driver.Advance(0.5);
        // Full volume is 0.5, so half a second in, the voice is still fading; after 1.1 seconds it
        // must have stopped.
        Assert.InRange(Assert.Single(Playing).Volume, 0.01, 0.4);

        Audio.Music = true;
        driver.Advance(2);
        Assert.Equal(0.5f, Assert.Single(Playing).Volume);

        Audio.Music = false;
        driver.Advance(1.1);
        Assert.Empty(Playing);
    }

    [Fact]
    public void Both_switches_outlast_the_run()
    {
        (Audio.Music, Audio.SFX) = (false, false);
        driver.Quit();
        driver.Launch();
        // The new run starts without a controller, and this one can know the switches only from
        // what was stored.
        driver.Run.Persistent.Attach(new AudioController());

        Audio.PlayMusic("music_map", isLoop: true);
        Audio.PlaySoundGamePlay("sfx_spawn_manual");

        Assert.Empty(driver.Host.Sounds);
    }

    [Fact]
    public void A_button_sinks_while_pressed_and_clicks()
    {
        // The handler does nothing, so the recorded click comes from the button itself.
        var button = driver.Run.Root.Add(Ui.Button("Go", () => { }));

        driver.Press(Vector2.Zero);
        Assert.Equal(new(0.9f), button.Scale);
        driver.Release(Vector2.Zero);

        Assert.Equal(Vector2.One, button.Scale);
        Assert.Equal(["sfx_click"], driver.Host.Sounds);
    }
}
