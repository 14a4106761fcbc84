using Quillonmoor.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopGame.Play(options);
    return 0;
}
catch (LaunchException refusal)
{
    // By now the game has let go of its folder and its window, so a message left open keeps no other start out.
    Refusal.Tell(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}
