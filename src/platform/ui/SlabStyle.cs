/*
 * Paint builds a plate in layers, each over the last: the edge colour, then the gradient face
 * inset within it, then the shine. One paint object serves them all, so its colour and shader are
 * set anew before each layer.
 */
namespace Quillonmoor.Platform;

/// <summary>The look of a rounded plate: a gradient face, an outline, a darker lower edge and perhaps a gloss.</summary>
public sealed record SlabStyle(SKColor Top, SKColor Bottom, float Radius)
{
    public SKColor Edge { get; init; }
    public float Outline { get; init; }

    /// <summary>Height of the edge that shows below the face.</summary>
    public float Depth { get; init; }
    public bool Gloss { get; init; }

    internal void Paint(SKCanvas canvas, SKRect rect)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Edge };
        // Half the shorter side is the most that a corner can take; a radius of 50 on a plate 60
        // high becomes 30.
        float radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var face = new SKRect(
            rect.Left + Outline,
            rect.Top + Outline,
            rect.Right - Outline,
            rect.Bottom - Outline - Depth
        );
        float faceRadius = Math.Max(0, radius - Outline);
        // An opaque face hides the edge colour beneath it. Under a translucent one only the ring
        // round the face is filled, or the edge would tint it; without outline and depth there is
        // no ring.
        if (Top.Alpha == 255)
            canvas.DrawRoundRect(rect, radius, radius, paint);
        else if (face != rect)
            canvas.DrawRoundRectDifference(new SKRoundRect(rect, radius), new SKRoundRect(face, faceRadius), paint);

        using var gradient = SKShader.CreateLinearGradient(
            new(0, face.Top),
            new(0, face.Bottom),
            [Top, Bottom],
            SKShaderTileMode.Clamp
        );
        (paint.Color, paint.Shader) = (SKColors.White, gradient);
        canvas.DrawRoundRect(face, faceRadius, faceRadius, paint);
        if (!Gloss)
            return;

        // A face 100 high with radius 30 gets margin 10 and side 12, so the shine runs from 6 to
        // 44 below its top.
        float margin = Math.Min(10, face.Height / 8);
        float side = Math.Max(margin, faceRadius * 0.4f);
        var shine = new SKRect(
            face.Left + side,
            face.Top + margin * 0.6f,
            face.Right - side,
            face.Top + Math.Min(60, face.Height * 0.44f)
        );
        (paint.Color, paint.Shader) = (SKColors.White.WithAlpha(72), null);
        canvas.DrawRoundRect(shine, faceRadius * 0.6f, faceRadius * 0.6f, paint);
    }
}
