namespace Quillonmoor.State;

/// <summary>Subscriptions that end by themselves. Make each once, when the behaviour is created or starts.</summary>
public static class Subscriptions
{
    /// <summary>Subscribes until the behaviour's node is destroyed.</summary>
    public static void Subscribe<T>(this T handler, params NoxMessageType[] types)
        where T : Behaviour, IMessageHandle => handler.Node.Attach(new Subscription(handler, types, whileHidden: true));

    /// <summary>Subscribes whenever the behaviour's node is shown.</summary>
    public static void SubscribeWhileShown<T>(this T handler, params NoxMessageType[] types)
        where T : Behaviour, IMessageHandle =>
        handler.Node.Attach(new Subscription(handler, types, whileHidden: false));

    sealed class Subscription(IMessageHandle handler, NoxMessageType[] types, bool whileHidden) : Behaviour
    {
        protected override void OnEnable()
        {
            foreach (var type in types)
                MessageManager.Instance.AddSubcriber(type, handler);
        }

        protected override void OnDisable()
        {
            if (!whileHidden || Node.IsDestroyed)
                Unsubscribe();
        }

        protected override void OnDestroy() => Unsubscribe();

        void Unsubscribe()
        {
            foreach (var type in types)
                MessageManager.Current?.RemoveSubcriber(type, handler);
        }
    }
}
