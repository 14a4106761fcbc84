namespace Quillonmoor.Renovation;

/// <summary>The dust and sparkle of the map. Each effect plays once when it is shown and then removes itself.</summary>
public static class RenovationEffects
{
    const float Lifetime = 2.4f;

    /// <summary>A cloud over an area; a larger one gets more puffs.</summary>
    public static Node Dust(Vector2 area) => Once(Over(area, Effects.Dust(Count(area), size: 120)));

    /// <summary>Low puffs where something heavy has come down, which leave it in view.</summary>
    public static Node Landing(float width) => Once(Effects.Dust(9, size: 64).Sized(width, 30));

    public static Node Shine(Vector2 area) => Once(Over(area, Effects.Sparks(Count(area) + 8, speed: 800)));

    public static Node Confetti() => Once(Effects.Confetti(40).Scaled(0.6f));

    /// <summary>A puff round someone who has just turned up.</summary>
    public static Node Arrival() => Once(Effects.Dust(7, size: 90).Sized(50, 130).At(0, -80));

    static int Count(Vector2 area) => 8 + (int)(area.X / 50);

    static Node Over(Vector2 area, Node particles) => particles.Sized(area.X * 0.6f, area.Y * 0.5f);

    static Node Once(Node particles)
    {
        particles.Destroy(Lifetime);
        return particles.OnLayer(MapDepth.Effect);
    }
}
