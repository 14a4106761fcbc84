using System.Globalization;

namespace Quillonmoor.Screens;

/// <summary>Switches scenes, behind the curtain or the boot screen, and announces each arrival on the bus.</summary>
/// <remarks>The two play scenes are "addressable"; the boot scene and "Reset" are not.</remarks>
public sealed class SceneController(Node loadCanvas, Node progressBar, float originWidth) : Singleton<SceneController>
{
    public const float BarSeconds = 1.5f;

    const float CurtainClosedSeconds = 0.7f;
    const float SceneSettleSeconds = 0.75f;
    const float BootScreenFadeSeconds = 0.2f;
    const float DrawingsPatienceSeconds = 2;

    Node? currentScene;

    public bool isLoading { get; private set; }

    /// <summary>The scene of every completed switch of this run, in order.</summary>
    public List<string> sceneLoadingHistory { get; } = [];

    /// <summary>Begins a switch. A request during another switch is dropped.</summary>
    public void LoadScene(string sceneName, bool currentAddressable = true, bool nextAddressable = true)
    {
        if (isLoading || !(currentAddressable || nextAddressable))
            return;
        isLoading = true;
        StopRoutines();
        var route =
            !currentAddressable ? _LoadAddressableSceneFromNormal(sceneName)
            : nextAddressable ? _LoadAddressableScene(sceneName)
            : _LoadNormalFromAddressable(sceneName);
        Finish(route).Forget();
    }

    protected override void OnStart()
    {
        progressBar.Width = 10;
        IncreaseProgressBarFirstQuater().Forget();
    }

    Task IncreaseProgressBarFirstQuater() => FillBar(from: 0, share: 0.25f, step: 0.05f);

    async Task<Node?> _LoadAddressableSceneFromNormal(string sceneName)
    {
        string left = Run.Scenes.ActiveName;
        Tween.StopAll(loadCanvas);
        (loadCanvas.Active, loadCanvas.Alpha) = (true, 1);
        progressBar.Width = 0.25f * originWidth;
        await NextFrame();
        currentScene = LoadOrFallBack(sceneName);
        if (currentScene is null)
            return null;
        await FillBar(from: 0.5f, share: 0.5f, step: 0.1f);
        await WaitForDrawings();
        Run.Scenes.Unload(left);
        // In real time, or a tutorial that pauses the game on arrival would stay behind the boot screen for good.
        Tween.Alpha(loadCanvas, 0, BootScreenFadeSeconds).InRealTime().Then(() => loadCanvas.Active = false);
        return currentScene;
    }

    async Task<Node?> _LoadAddressableScene(string sceneName)
    {
        currentScene = await SwitchBehindCurtain(sceneName, SceneSettleSeconds);
        await NextFrame();
        return currentScene;
    }

    async Task<Node?> _LoadNormalFromAddressable(string sceneName)
    {
        var scene = await SwitchBehindCurtain(sceneName, settleSeconds: 0);
        if (scene?.Name != sceneName)
            currentScene = scene;
        return scene;
    }

    async Task<Node?> SwitchBehindCurtain(string sceneName, float settleSeconds)
    {
        var curtain = Run.Scenes.Load(SceneNames.Loading, makeActive: false);
        await RealSeconds(CurtainClosedSeconds);
        // "Reset" reads the state back from disk, so the last unsaved moves must be there.
        if (Settlement.SettleAll() || sceneName == SceneNames.Reset)
            DataController.Instance.SaveKeepingRequest();
        if (currentScene is not null)
            Run.Scenes.Unload(currentScene);
        var scene = LoadOrFallBack(sceneName);
        await RealSeconds(settleSeconds);
        await WaitForDrawings();
        await RealSeconds(curtain.GetInChildren<LoadingSceneController>()!.FadeOut());
        Run.Scenes.Unload(curtain);
        return scene;
    }

    /// <summary>On a slow machine the cover stays a little longer, so that no drawing pops in after it.</summary>
    async Task WaitForDrawings()
    {
        for (double end = Time.Real + DrawingsPatienceSeconds; Run.Assets.IsRasterising && Time.Real < end; )
            await NextFrame();
    }

    /// <summary>Loads a scene or, should it fail, the one just left or any play scene that works.</summary>
    Node? LoadOrFallBack(string sceneName)
    {
        string[] candidates = [sceneName, currentScene?.Name ?? sceneName, SceneNames.Decoration, SceneNames.Merge];
        foreach (string name in candidates.Distinct())
        {
            try
            {
                return Run.Scenes.Load(name);
            }
            catch (Exception exception)
            {
                Log.Error($"Could not load the scene {name}: {exception}");
            }
        }
        return null;
    }

    async Task Finish(Task<Node?> route)
    {
        Node? scene;
        try
        {
            scene = await route;
        }
        finally
        {
            isLoading = false;
        }
        if (scene is null)
            return;
        Log.Info($"Arrived in scene {scene.Name}");
        sceneLoadingHistory.Add(scene.Name);
        int visits = sceneLoadingHistory.Count(name => name == scene.Name);
        MessageManager.Send(
            NoxMessageType.OnLoadingCompleted,
            scene.Name,
            visits.ToString(CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Fills a share of the bar in steps that end on the clock: a wait ends in the first frame after its
    /// time, and that lateness must not add up over the steps.</summary>
    /// <remarks>The time left is counted down in single precision, so that 1.5 s in steps of 0.05 s take 31 steps
    /// and end a little past the share, at about 25.8 %, while steps of 0.1 s take 15 and end on it.</remarks>
    async Task FillBar(float from, float share, float step)
    {
        double start = Time.Real;
        int done = 0;
        for (float remaining = BarSeconds; remaining > 0; )
        {
            await RealSeconds(start + ++done * step - Time.Real);
            remaining -= step;
            progressBar.Width = (from + (BarSeconds - remaining) * share / BarSeconds) * originWidth;
        }
    }
}
