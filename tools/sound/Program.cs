/*
 * Renders the effects and both music loops to WAV files in the one folder given as argument.
 */
using Quillonmoor.Sound;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sound -c Release -- content/sound");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var (name, recipe) in Effects.All())
    Write($"sfx_{name}", recipe.Render(), Recipe.SampleRate);
Write("music_board", Scores.Board.Render(), Score.SampleRate);
Write("music_map", Scores.Map.Render(), Score.SampleRate);
return 0;

// The printed length is right only if sampleRate is the rate the samples were rendered at.
void Write(string name, double[] samples, int sampleRate)
{
    WaveFile.Write(Path.Combine(folder, $"{name}.wav"), samples, sampleRate);
    Console.WriteLine($"{name, -22}{(double)samples.Length / sampleRate, 6:F2} s");
}
