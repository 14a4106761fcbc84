namespace Quillonmoor.Renovation;

/// <summary>The payload of <see cref="NoxMessageType.OnChangeFurnitureSkin"/>.</summary>
public readonly record struct LookChange(int FurnitureId, int Skin, bool Appears)
{
    public static LookChange Of(Message message) =>
        new((int)message.data[0], (int)message.data[1], (bool)message.data[2]);

    /// <summary>Brings a piece into view and shows a look on it, without applying it; by default its saved one.</summary>
    public static void Preview(int furnitureId, int skin = DecorationDataController.KeepSkin) =>
        MessageManager.Send(NoxMessageType.OnChangeFurnitureSkin, furnitureId, skin, false, false);
}
