/*
 * Assembles the map as one node tree and wires its parts together. The layout supplies the places,
 * and the character that comes out of building the heroine is handed to the pieces and, as a tap
 * handler, to the camera. The camera parts meet in one target node: the furniture focus is
 * attached to it, and MapCamera reads and moves its position.
 */
namespace Quillonmoor.Renovation;

/// <summary>Builds the map: the street, the furniture, the people and the camera that looks at them.</summary>
public static class MapView
{
    /// <summary>
    /// Matched as prefixes, so "street/boat_2" floats too.
    /// </summary>
    static readonly string[] Afloat = ["street/boat", "street/buoy"];

    public static Node Build()
    {
        var layout = MapLayout.BuiltIn;
        var grid = layout.walkGrid.ToGrid();
        var cameraTarget = new Node("CameraTarget");
        var cameraFocus = new CameraFurnitureFocus { speed = 14 };
        // Comes before the world, because the pieces take the character that this call gives out.
        var heroine = Heroine.Build(layout, grid, cameraTarget, out var character);

        var world = new WorldLayer("World")
            .Holding(layout.scenery.OrderBy(scenery => scenery.depth).Select(Scenery))
            .Holding(layout.pieces.Select(piece => DecorationItem.Build(piece, character, cameraFocus)))
            .Holding(Guests.Build(layout, grid))
            .Holding(heroine)
            .Holding(cameraTarget.With(cameraFocus));

        // A negative sensitivity makes spreading the fingers zoom in, as players expect.
        var zoom = new VirtualCameraPinchScale { Sensitivity = -1, Damping = 2 };
        var camera = new MapCamera(cameraTarget, layout, character.OnFingerTap);
        // Fills the view and can be hit, so that the pinch accepts fingers that land on it. Its
        // order lies a band behind the "ground" layer.
        return new Node("Map") { Hittable = true }
            .Fill()
            .OnLayer(MapDepth.Surface)
            .Holding(world, Petals().As(out var petals))
            .With(new AdaptiveDecorationEffect(petals), zoom, camera, new BubbleRoom(camera));
    }

    /// <summary>Blossom that drifts across the view.</summary>
    static Node Petals() =>
        new Particles("Petals", Art.Ui("petal"))
        {
            Rate = 1,
            Lifetime = 6,
            Speed = 130,
            Direction = (235, 40),
            Drag = 0,
            ParticleSize = 28,
            EndScale = 0.8f,
            Spin = 120,
        }
            .Fill()
            .OnLayer(MapDepth.Effect);

    /// <summary>
    /// The image keeps its drawing's natural size, so the box only fixes the middle: x 100 and
    /// width 40 put it at 120.
    /// </summary>
    static Node Scenery(MapLayout.Scenery scenery)
    {
        var box = scenery.Rect();
        var image = new MapImage("Scenery", Run.Current.Assets.Sprite(scenery.art))
            .At(box.MidX, box.MidY)
            .OnLayer(MapDepth.Of(scenery.layer, scenery.depth));
        return Afloat.Any(kind => scenery.art.StartsWith(kind, StringComparison.Ordinal)) ? Rocking(image) : image;
    }

    static Node Rocking(Node boat)
    {
        const float Swell = 3.6f;
        var animator = new Animator { DefaultState = "Moored" };
        animator.State("Moored", 0).With(new RandomDelayAnimatorState { maxDelay = Swell, nextState = "Rock" });
        // Times are shares of the state's length: halfway through 3.6 seconds the boat is 7 pixels
        // down. Both tracks end at the 0 they began with, so the loop has no jump.
        animator
            .State("Rock", Swell)
            .MoveY(boat, (0, 0), (0.5f, 7), (1, 0))
            .Rotate(boat, (0, 0), (0.3f, 1.2f), (0.75f, -1), (1, 0))
            .Loop();
        return boat.With(animator, new MeshVisibleHandle());
    }
}
