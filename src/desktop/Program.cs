using Quillonmoor.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopGame.Play(options);
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"Quillonmoor: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
