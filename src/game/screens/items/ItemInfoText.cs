namespace Quillonmoor.Screens;

/// <summary>The words of the information bar, the chain list and the storage.</summary>
static class ItemInfoText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("item_info", key, arguments);
}
