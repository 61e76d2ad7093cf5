/*
 * Buffers a request body under a size cap, then builds the record that the route's handler takes.
 * ReadBody yields the raw bytes; Decode passes them to the codec, or for a GET ignores them and
 * fills the record from the query. Input that fails on the way ends in a Refusal.
 */
using Microsoft.AspNetCore.Http;
using Vantor.Net;

namespace Tessel.Server;

/// <summary>Turns what a client sent into a request record, refusing what is not one.</summary>
internal static class RequestReader
{
    private const int LargestBody = 256 * 1024;

    public static async Task<byte[]> ReadBody(HttpRequest request)
    {
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await request.Body.ReadAsync(buffer) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // A body of exactly 262,144 bytes still passes; a longer one is refused without
            // reading the rest.
            if (body.Length > LargestBody)
            {
                throw new Refusal { Status = StatusCodes.Status413PayloadTooLarge };
            }
        }

        return body.ToArray();
    }

    public static object Decode(Route route, HttpRequest request, byte[] body)
    {
        try
        {
            return HttpMethods.IsGet(route.Method)
                ? FromQuery(route.RequestType, request.Query)
                : WireCodec.Universal.Deserialize(route.RequestType, body) ?? throw new Refusal();
        }
        catch (FormatException)
        {
            throw new Refusal();
        }
    }

    /// <summary>The records of GET calls hold nothing but whole numbers.</summary>
    private static object FromQuery(Type type, IQueryCollection query)
    {
        var record = Activator.CreateInstance(type)!;
        // A field missing from the query keeps its default and an unknown key is ignored, but a
        // value such as "abc" is refused.
        foreach (var field in type.GetFields().Where(field => query.ContainsKey(field.Name)))
        {
            field.SetValue(record, int.TryParse(query[field.Name], out var number) ? number : throw new Refusal());
        }

        return record;
    }
}
