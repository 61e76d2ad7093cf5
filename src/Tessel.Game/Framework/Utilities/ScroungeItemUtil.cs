namespace Tessel.Framework;

/// <summary>Names the sprites of the items that can be scrounged.</summary>
public sealed class ScroungeItemUtil : Component
{
    public enum Type
    {
        Item_0001,
        Item_0002,
        Item_0003,
        Item_0004,
        Item_0005,
        Item_0006,
    }

    public static string GetSpriteName(Type type) => Enum.GetName(type)?.ToLowerInvariant() ?? "";
}
