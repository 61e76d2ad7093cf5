using System.Text.Json.Serialization;

namespace Tessel.Server;

/// <summary>One of a player's cards. The number tells it from others of the same card.</summary>
internal sealed record OwnedCard(int Number, int CardId)
{
    public int Exp { get; set; }

    public int LimitBreaks { get; set; }

    public bool IsAwakened { get; set; }

    [JsonIgnore]
    public CardEntry Entry => GameCatalog.Default.Card(CardId);
}
