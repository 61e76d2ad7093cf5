namespace Tessel.Runtime.Text;

/// <summary>Which face of the game's font a text is set in.</summary>
public enum FontWeight
{
    Medium,
    Bold,
}
