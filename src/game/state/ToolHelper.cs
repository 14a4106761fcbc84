using System.Diagnostics.CodeAnalysis;

namespace Quillonmoor.State;

/// <summary>Plain functions on nodes, records and the game clock.</summary>
public static partial class ToolHelper
{
    /// <summary>Shows a node at its parent's centre and at its natural size.</summary>
    public static void SetDefaultTransform(Node node)
    {
        node.Position = Vector2.Zero;
        node.Scale = Vector2.One;
        node.Active = true;
    }

    /// <summary>A deep copy of any record or list that <see cref="StateJson"/> knows.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static T? Clone<T>(T? value)
        where T : class => value is null ? null : StateJson.Parse<T>(StateJson.Write(value));
}
