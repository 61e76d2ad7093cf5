/*
 * Finds the handler of a request by path and method, and runs it. The table is built by reflection
 * on first use: each method marked with HandlerAttribute is paired with the endpoint class that
 * has the same request and response types. Find looks a route up there, and Run calls its handler.
 */
using System.Reflection;
using Vantor.Net;

namespace Tessel.Server;

/// <summary>An endpoint together with its handler.</summary>
internal sealed record Route(string Method, string Path, bool NeedsToken, Type RequestType, MethodInfo Handler)
{
    /// <summary>
    /// Keyed by path alone, so two handlers on one path make the build throw, even if their HTTP
    /// methods differ.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Route>> Table =
        new(() => Discover().ToDictionary(route => route.Path));

    public static IEnumerable<Route> All => Table.Value.Values;

    public static Route? Find(string method, string path) =>
        Table.Value.GetValueOrDefault(path) is { } route && route.Method == method ? route : null;

    /// <summary>
    /// Without DoNotWrapExceptions a Refusal from the handler would arrive inside a
    /// TargetInvocationException, and a catch for Refusal would miss it.
    /// </summary>
    public object Run(Call call, object request) =>
        Handler.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call, request], null)!;

    private static IEnumerable<Route> Discover()
    {
        var endpoints = typeof(Api<,>).Assembly.GetExportedTypes()
            .Where(type => type.BaseType is { IsGenericType: true } parent
                && parent.GetGenericTypeDefinition() == typeof(Api<,>))
            .ToLookup(type => (type.BaseType!.GenericTypeArguments[0], type.BaseType.GenericTypeArguments[1]));
        // Single throws when no endpoint, or more than one, has the handler's pair of types, so a
        // mismatch shows when the table is built.
        return
            from type in typeof(Route).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let handler = method.GetCustomAttribute<HandlerAttribute>()
            where handler is not null
            let requestType = method.GetParameters()[1].ParameterType
            let endpoint = Activator.CreateInstance(endpoints[(requestType, method.ReturnType)].Single())!
            select new Route(
                Read<HttpMethod>(endpoint, nameof(Api<,>.Method)).Method,
                Read<string>(endpoint, nameof(Api<,>.Path)),
                Read<bool>(endpoint, nameof(Api<,>.Authorize)) && !handler.AllowsGuests,
                requestType,
                method);
    }

    private static T Read<T>(object endpoint, string property) =>
        (T)endpoint.GetType().GetProperty(property)!.GetValue(endpoint)!;
}
