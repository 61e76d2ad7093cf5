/*
 * Holds one user's place, points and profile as plain data; Type tells the user's own row from
 * others'.
 */
namespace Tessel.Net;

/// <summary>A row of a ranking.</summary>
public sealed class RankingUser
{
    public int Rank;
    public int Point;
    public UserType Type;
    public string Name;
    public int Level;
    public string Introduction;
    public CardImage[] CardImages;
    public int[] WappenIds;
}
