namespace Tessel.Framework;

/// <summary>General extensions: null-safe callbacks, and a few for nodes and renderers.</summary>
public static class Extensions
{
    public static void InvokeIfNotNull(this Action? action) => action?.Invoke();

    public static void InvokeIfNotNull<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    public static void InvokeIfNotNull<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) =>
        action?.Invoke(arg1, arg2);

    public static void InvokeIfNotNull<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void InvokeIfNotNull<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>
    /// Whether the two share any bit. It is no extension, because <see cref="Enum.HasFlag"/>, which asks for all the
    /// bits, would silently win.
    /// </summary>
    public static bool HasFlag<T>(T value, T flag)
        where T : struct, Enum => (Convert.ToInt64(value) & Convert.ToInt64(flag)) != 0;

    /// <summary>The squared distance between <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static float sqrtDistance(this Vector3 self, Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Resets the local position, scale and rotation.</summary>
    public static void Initialize(this Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        node.LocalRotation = Quaternion.Identity;
    }

    public static List<Node> GetChildren(this Node node) => [.. node.Children];

    public static List<T> GetComponentsInChildrenWithoutSelf<T>(this Node node)
        where T : class => [.. node.GetAllInChildren<T>().Except(node.GetAll<T>())];

    /// <param name="layerName">The name of a <see cref="SortinLayers.Layer"/>.</param>
    public static void SetSortingLayer(this Drawable renderer, string layerName, int order)
    {
        renderer.SortingLayer = SortinLayers.GetID(layerName.ToEnum<SortinLayers.Layer>());
        renderer.SortingOrder = order;
    }
}
