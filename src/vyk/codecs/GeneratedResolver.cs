/*
 * Supplies the MessagePack codecs that take precedence over the stock resolvers, since
 * VykSerializer.CreateOptions lists these two resolvers first. The list and array codecs ask the
 * options for their element codec, so Parameter and MailBoxItem need entries of their own.
 */
using MessagePack;
using MessagePack.Formatters;
using Vyk.Models;
using PositionalMailBoxItemFormatter = MessagePack.Formatters.Vyk.Models.MailBoxItemFormatter;

namespace Vyk;

/// <summary>The codecs of the library's MessagePack records.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    readonly IMessagePackFormatter[] codecs =
    [
        new ListFormatter<Parameter>(),
        new EventItemFormatter(),
        new LoginInfoFormatter(),
        new LoginResponseFormatter(),
        new ParameterFormatter(),
        new PositionalMailBoxItemFormatter(),
        new ArrayFormatter<MailBoxItem>(),
    ];

    /// <summary>
    /// Null for an unlisted type sends the composite resolver on to the next one.
    /// </summary>
    public IMessagePackFormatter<T>? GetFormatter<T>() => codecs.OfType<IMessagePackFormatter<T>>().FirstOrDefault();
}

/// <summary>The codec of an event batch.</summary>
public sealed class GeneratedResolverExtend : IFormatterResolver
{
    readonly IMessagePackFormatter batch = new ListFormatter<EventItem>();

    public IMessagePackFormatter<T>? GetFormatter<T>() => batch as IMessagePackFormatter<T>;
}
