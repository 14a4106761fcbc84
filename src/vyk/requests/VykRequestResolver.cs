/*
 * Fills a request's body in one of two encodings, chosen by overload: event lists and logins
 * become MessagePack through Pack, and other records become UTF-8 JSON. The envelope passed in is
 * changed and handed back, so calls can be chained.
 */
using System.Text;
using MessagePack;

namespace Vyk;

/// <summary>Encodes a request's body into its envelope, and returns the envelope.</summary>
public interface IVykRequestResolver
{
    RequestInfo Resolve(RequestInfo request, List<EventItem> events);

    RequestInfo Resolve(RequestInfo request, LoginInfo login);

    RequestInfo Resolve(RequestInfo request, ISerializableObject record);
}

public sealed class VykRequestResolver : IVykRequestResolver
{
    public RequestInfo Resolve(RequestInfo request, List<EventItem> events) => Pack(request, events);

    public RequestInfo Resolve(RequestInfo request, LoginInfo login) => Pack(request, login);

    public RequestInfo Resolve(RequestInfo request, ISerializableObject record)
    {
        // The content type is left alone, as a new RequestInfo already starts out as JSON.
        request.SetBodyRaw(Encoding.UTF8.GetBytes(VykJson.ToJson(record)));
        return request;
    }

    static RequestInfo Pack<T>(RequestInfo request, T body)
    {
        request.SetBodyRaw(MessagePackSerializer.Serialize(body, VykCore.SerializerOptions));
        // Must go with the packed body, or it would be sent labelled as JSON.
        request.SetMessagePackContentType();
        return request;
    }
}
