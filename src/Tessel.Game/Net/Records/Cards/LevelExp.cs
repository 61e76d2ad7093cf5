namespace Tessel.Net;

/// <summary>The total experience at which a level begins.</summary>
public sealed class LevelExp
{
    public int Level;
    public int Exp;
}
