using Vyk.Formatters;
using Vyk.Models;

namespace Vyk;

/// <summary>The decoders of the replies that are neither text nor a plain JSON object.</summary>
public interface IVykResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}

public sealed class VykResponseResolver : IVykResponseResolver
{
    readonly MessagePackFormatter<LoginResponse> login = new();
    readonly MailBoxItemFormatter mailBox = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mailBox;
}
