namespace Vyk;

public static class JsonHelper
{
    /// <summary>Reads a bare JSON array of records.</summary>
    public static T[] ArrayFromJson<T>(string json) =>
        json.Length == 0 ? [] : VykJson.FromJson<Wrapper<T>>($$"""{ "Items": {{json}}}""")?.Items ?? [];

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
