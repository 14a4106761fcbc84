namespace Quillonmoor.Renovation;

/// <summary>The heroine: she walks where the player taps, attends to the piece in hand, and cheers when it is done.</summary>
/// <param name="restaurantsPos">Where she starts in each restaurant, in map pixels.</param>
public sealed class CharacterAI(
    SkeletonAnimatorController characterAnimator,
    PathFollower aIPath,
    Node target,
    Node cameraTarget,
    Vector2[] restaurantsPos
) : Behaviour, IMessageHandle
{
    public const string SPEED = "Speed";
    public const string ANGLE = "Angle";
    public const string ACT = "Act";
    public const string HELLO = "Hello";
    public const string HAPPY = "Happy";

    const string SHOULD_PLAY_HELLO = DataController.ShouldPlayHelloKey;
    const string happyClip = "sfx_happy";
    const float RestAfterCheering = 2;

    double timeStamp;
    float randomActThreshold = 8;

    public bool isMovementLocked { get; private set; }

    /// <summary>Sends her walking to a world position.</summary>
    public void Focus(Vector2 position) => target.Position = Camera.ToPixels(position);

    /// <summary>Has her appear beside a piece, given by any of its nodes.</summary>
    public void Focus(Node transform)
    {
        JumpTo(transform);
        Face(transform);
        RealSeconds(0.1).OnCompleted(Release);
    }

    /// <param name="moveTime">The seconds until the camera has arrived.</param>
    public async Task OnDecorationCompleted(Node transform, float moveTime)
    {
        JumpTo(transform);
        await Seconds(moveTime);
        Face(transform);
        characterAnimator.SetTrigger(HAPPY);
        await NextFrame();
        AudioController.Instance.PlaySfx(happyClip);
        await Seconds(characterAnimator.skeletonAnimator.CurrentState()!.Length + RestAfterCheering);
        Release();
    }

    public void OnFingerTap(PointerEvent finger)
    {
        Focus(finger.WorldPosition);
        characterAnimator.ResetTrigger();
        After(0.5, () => characterAnimator.SetTrigger(ACT));
    }

    public void Handle(Message message)
    {
        if (Prefs.GetInt(SHOULD_PLAY_HELLO) != 1)
            return;
        Prefs.SetInt(SHOULD_PLAY_HELLO, 0);
        characterAnimator.SetTrigger(HELLO);
    }

    protected override void OnCreate() => this.SubscribeWhileShown(NoxMessageType.OnLoadingCompleted);

    protected override void OnStart()
    {
        aIPath.canMove = false;
        var start = restaurantsPos[DecorationDataController.Instance.GetActiveRestaurant()];
        aIPath.Teleport(cameraTarget.Position = target.Position = aIPath.Grid.Nearest(start));
        NextFrame().OnCompleted(() => aIPath.canMove = !isMovementLocked);
    }

    protected override void OnFrame()
    {
        if (isMovementLocked)
            return;
        if (Time.Now - timeStamp > randomActThreshold)
        {
            (randomActThreshold, timeStamp) = (Run.Random.Real(6, 8), Time.Now);
            characterAnimator.SetTrigger(ACT);
        }
        characterAnimator.ShowWalking(aIPath.Velocity, angle => angle < 0 ? Facing.Away : Facing.Towards);
    }

    void JumpTo(Node transform)
    {
        // The open place nearest to a bubble is often behind its piece, so each piece names a better one.
        var place = transform.GetInParents<DecorationItem>()?.StandingPlace ?? Camera.ToPixels(transform.WorldPosition);
        target.Position = aIPath.Grid.Nearest(place);
        if (target.Position != Node.Position)
            Node.Add(RenovationEffects.Arrival());
        aIPath.canMove = false;
        aIPath.Teleport(target.Position);
        characterAnimator.ResetTrigger();
        characterAnimator.SetFloat(SPEED, 0);
        isMovementLocked = true;
    }

    void Face(Node transform)
    {
        var offset = transform.WorldPosition - Node.WorldPosition;
        characterAnimator.SetFloat(ANGLE, offset.Y < 0 ? Facing.Towards : Facing.Away);
        characterAnimator.SetFlip(offset.X < 0);
    }

    void Release() => (aIPath.canMove, isMovementLocked) = (true, false);
}
