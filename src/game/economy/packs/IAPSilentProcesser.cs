/*
 * OnCompletePurchase only queues an id; GrantWhenLoaded, begun in OnStart, waits a second, checks
 * canProcessIAP frame by frame, then empties the queue through ProcessPurchase.
 */
namespace Quillonmoor.Economy;

/// <summary>Holds packs that arrive during start-up, and grants them without ceremony once the save has loaded.</summary>
public sealed class IAPSilentProcesser : Singleton<IAPSilentProcesser>
{
    const float StartSeconds = 1;
    const float LingerSeconds = 5;

    readonly Queue<string> waiting = [];

    public bool canProcessIAP { get; set; }

    /// <summary>
    /// Take saves the grant but sends no message, so listeners are told here, and not when an
    /// unknown or malformed pack changed nothing.
    /// </summary>
    public static void ProcessPurchase(string packId)
    {
        if (PackController.Take(packId) is not null)
            MessageManager.Send(NoxMessageType.OnDataChange);
    }

    public void OnCompletePurchase(string packId) => waiting.Enqueue(packId);

    protected override void OnStart() => GrantWhenLoaded().Forget();

    async Task GrantWhenLoaded()
    {
        await Seconds(StartSeconds);
        while (!canProcessIAP)
            await NextFrame();
        while (waiting.TryDequeue(out string? packId))
            ProcessPurchase(packId);
        Node.Destroy(LingerSeconds);
    }
}
