namespace Quillonmoor.Renovation;

/// <summary>The screens that take turns over the map: home, map mode, and an empty one behind the look chooser.</summary>
public static class MainCanvas
{
    public const string Home = nameof(MainMenuState);
    public const string MapMode = nameof(MenuDecorationState);
    public const string ChoosingLook = "DecorationSkinState";

    /// <summary>None outside the "Decoration" scene.</summary>
    public static StateMachine? Machine => Run.Current.Scenes.ActiveRoot.Find(nameof(MainCanvas))?.Get<StateMachine>();

    public static bool IsHome => Machine?.CurrentState?.Name == Home;

    public static Node Build()
    {
        var home = HomeLayout.Build(new MainMenuState()).Named(Home);
        return Ui.Layer(
                nameof(MainCanvas),
                home.Hidden(),
                MapModeLayout.Build(new MenuDecorationState()).Named(MapMode).Hidden(),
                Ui.Layer(ChoosingLook).Hidden()
            )
            .With(new StateMachine { DefaultState = home });
    }

    public static void ChangeState(string state) => Machine?.ChangeState(state);
}
