namespace Quillonmoor.Economy;

/// <summary>A cell of the shop's carousel. Its look follows from its position along the carousel.</summary>
public abstract class BoxElement : Behaviour, IMessageHandle
{
    /// <summary>The animation that is sampled by position.</summary>
    public const string Scroll_Hash = "scroll";

    internal Animator animator = new() { Speed = 0 };

    float currentPosition = 0.5f;

    public int Index { get; set; } = -1;
    public Context Context { get; set; } = new();

    public virtual bool IsPackAvailable() => true;

    /// <param name="position">From 0 to 1, with the middle of the carousel at 0.5.</param>
    public void UpdatePosition(float position) => animator.Seek(Scroll_Hash, currentPosition = position);

    public void OnClick() => Context.OnCellClicked?.Invoke(Index);

    public void OnBeginPurchase() => Context.isPurchasing = true;

    public void OnPurchaseComplete() => Context.isPurchasing = false;

    public void Handle(Message message) => Node.Active = IsPackAvailable();

    protected override void OnCreate() => this.SubscribeWhileShown(NoxMessageType.OnDataChange);

    protected override void OnEnable() => UpdatePosition(currentPosition);
}
