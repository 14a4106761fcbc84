using Quillonmoor.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopGame.Play(options);
    return 0;
}
catch (LaunchException refusal)
{
    // Everything the game held is let go by now, so a player who leaves the message up keeps nothing from another start.
    Refusal.Tell(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}
