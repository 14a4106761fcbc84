/*
 * Decodes reply bodies as text, JSON or MessagePack; ResponseResolver picks the decoder and
 * VykSerializer.Deserialize catches what it throws.
 */
using System.Text;
using MessagePack;

namespace Vyk.Formatters;

/// <summary>Turns a reply's body into the record that its request expects.</summary>
public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}

public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);
}

public sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    /// <summary>
    /// An empty body gives the default, since empty text is not valid JSON and would throw.
    /// </summary>
    public T? Deserialize(byte[]? bytes) =>
        bytes is null or [] ? default : VykJson.FromJson<T>(Encoding.UTF8.GetString(bytes));
}

public sealed class MessagePackFormatter<T> : IResponseFormatter<T>
{
    /// <summary>
    /// An empty body throws here; it is not taken for nil.
    /// </summary>
    public T? Deserialize(byte[]? bytes) => MessagePackSerializer.Deserialize<T>(bytes, VykCore.SerializerOptions);
}

public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[] Deserialize(byte[]? bytes) =>
        JsonHelper.ArrayFromJson<MailBoxItem>(Encoding.UTF8.GetString(bytes ?? []));
}
