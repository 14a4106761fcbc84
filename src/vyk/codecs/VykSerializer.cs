using MessagePack;
using MessagePack.Resolvers;
using Vyk.Utilities;

namespace Vyk;

public static class VykSerializer
{
    /// <summary>The MessagePack options under which the library's records are written and read.</summary>
    public static MessagePackSerializerOptions CreateOptions() =>
        MessagePackSerializerOptions
            .Standard.WithSecurity(MessagePackSecurity.UntrustedData)
            .WithResolver(
                CompositeResolver.Create(
                    new GeneratedResolver(),
                    new GeneratedResolverExtend(),
                    StandardResolver.Instance,
                    BuiltinResolver.Instance
                )
            );

    /// <summary>Decodes a reply. One that cannot be decoded is logged and gives the absent record.</summary>
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver)
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception failure)
        {
            LogUtil.LogError(
                "Failed to VykSerializer Deserialize " + typeof(T).FullName + " error: $" + failure.Message
            );
            return default;
        }
    }
}
