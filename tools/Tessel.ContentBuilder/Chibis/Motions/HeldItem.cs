namespace Tessel.ContentBuilder.Chibis;

/// <summary>The numbers of the parts in art/chibi/items.xml.</summary>
public enum HeldItem
{
    Microphone = 1,
    Score,
    Cracker,
    Streamers,
    Gift,
    Fan,
    Baton,
    Light,
}
