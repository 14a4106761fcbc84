/*
 * Builds the node tree of the renovation popup and keeps it placed over its piece. Build hands the
 * labels and icons it creates to the panel's fields through out arguments, so it must run before
 * the panel's OnStart fills them. The nested Tether then moves the bubble at the end of each
 * frame, with the same Width and Height that sized it.
 */
namespace Quillonmoor.Renovation;

public static class DecorationDetailLayout
{
    const float Width = 620;
    const float Height = 400;

    /// <summary>A large speech bubble, which leaves the map round it in view and in reach.</summary>
    public static Node Build(DecorationDetailPanel panel, Vector2 worldPosition)
    {
        var window = Bubbles
            .Speech(Theme.Card, Width, Height)
            .Named("Panel")
            .Holding(
                Ui.Label("", Theme.Strong).Within(Width - 150, 104).Pin(Align.Top, y: 14).As(out panel.taskTitle),
                Ui.Plate(Theme.Well, 236, 236, Ui.Icon(Art.Coin, 216).As(out panel.taskIcon))
                    .Pin(Align.BottomLeft, 28, -38),
                Ui.Plate(
                        Theme.ReadyWell,
                        304,
                        96,
                        Ui.Row(
                                Ui.Icon("gift", 64),
                                Ui.Icon(Art.Energy, 72),
                                Ui.Label("", Theme.Heading).As(out panel.taskRewardLabel)
                            )
                            .Spaced(6)
                    )
                    .Pin(Align.BottomRight, -28, -178),
                Ui.CoinButton(out panel.taskPrice, panel.OnClickComplete, width: 304, height: 124)
                    .Named("Complete")
                    .Pin(Align.BottomRight, -28, -36),
                Ui.CloseButton(panel.OnClickClose).On(Align.TopRight, -16, 16)
            )
            .With(new Tether(worldPosition));
        return Ui.Floating(window).Named(nameof(DecorationDetailPanel)).With(panel);
    }

    /// <summary>Keeps the bubble over its place on the map, or as near to it as the screen allows.</summary>
    sealed class Tether(Vector2 worldPosition) : Behaviour
    {
        const float Margin = 44;

        protected override void OnStart() => Follow().Forget();

        // After the camera has moved, so that the bubble does not trail the map.
        async Task Follow()
        {
            var tail = Node.Find("Tail")!;
            while (true)
            {
                await EndOfFrame();
                var screen = Run.Root.Rect;
                var wanted = Run.Camera.WorldToCanvas(worldPosition);
                // The position is the foot of the bubble, so the upper limit leaves room for the
                // whole Height and the lower one does not. Sideways, the centre stays Width / 2 +
                // Margin = 354 from either edge.
                Node.Position = Vector2.Clamp(
                    wanted,
                    new(screen.Left + Width / 2 + Margin, screen.Top + TopBarLayout.Height + Height + 2 * Margin),
                    new(
                        screen.Right - Width / 2 - Margin,
                        screen.Bottom - HomeLayout.FootHeight - Run.Screen.BannerHeight
                    )
                );
                float reach = Width / 2 - 1.5f * Margin;
                // The tail makes up for what the clamp took away: a piece 300 from the left edge
                // puts the bubble at 354 and the tail at -54. The reach, 310 - 66 = 244, stops it
                // short of the bubble's sides.
                tail.Position = tail.Position with { X = Math.Clamp(wanted.X - Node.Position.X, -reach, reach) };
            }
        }
    }
}
