namespace Quillonmoor.State;

public static partial class Utils
{
    /// <summary>Scrambles a text, and unscrambles it when applied again with the same key.</summary>
    public static string XOROperator(string input, string key)
    {
        if (key.Length == 0)
            return input;
        return string.Create(
            input.Length,
            (input, key),
            static (output, texts) =>
            {
                for (int i = 0; i < output.Length; i++)
                    output[i] = (char)(texts.input[i] ^ texts.key[i % texts.key.Length]);
            }
        );
    }
}
