using Vyk.Formatters;
using Vyk.Models;

namespace Vyk;

/// <summary>Picks a reply's decoder by the type that the request expects, whatever the server declares.</summary>
public sealed class ResponseResolver(IVykResponseResolver special)
{
    public IResponseFormatter<object>? GetFormatter(Type expected) =>
        expected == typeof(string) ? new StringFormatter()
        : expected == typeof(LoginResponse) ? special.GetLoginResponseFormatter()
        : expected == typeof(MailBoxItem[]) ? special.GetMailBoxResponseFormatter()
        : null;

    public IResponseFormatter<T> GetFormatter<T>() =>
        GetFormatter(typeof(T)) as IResponseFormatter<T> ?? new JsonFormatter<T>();
}
