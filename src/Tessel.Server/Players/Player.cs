using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Tessel.Server;

/// <summary>
/// All that is kept about a player. A feature adds its own state as a file of this class in its folder.
/// </summary>
internal sealed partial class Player : IJsonOnDeserialized
{
    public string Id { get; init; } = RandomNumberGenerator.GetHexString(16, lowercase: true);

    /// <summary>The number that players tell each other, given by <see cref="PlayerCodes"/>.</summary>
    public string Code { get; set; } = "";

    public required string Name { get; set; }

    public required DateTime CreatedAt { get; init; }

    public int RankExp { get; set; }

    public int StoryExp { get; set; }

    public int ExpPoint { get; set; }

    public int GachaPoint { get; set; }

    public int Coin { get; set; }

    public int PaidGold { get; set; }

    public int FreeGold { get; set; }

    public StaminaState Lp { get; set; } = StaminaState.Full(max: 20, intervalSeconds: 300);

    public StaminaState Sp { get; set; } = StaminaState.Full(max: 5, intervalSeconds: 1800);

    public BeginnerMissionStatus BeginnerMissions { get; set; }

    public List<OwnedCard> Cards { get; init; } = [];

    /// <summary>
    /// The number that the newest card was given. It only rises, so that a number names one card for ever, even
    /// after that card has been sold.
    /// </summary>
    public int LastCardNumber { get; set; }

    /// <summary>The numbers of the two cards on the Home screen.</summary>
    public int[] HomeCards { get; set; } = [];

    /// <summary>Amounts by item id.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>How well the player knows each character, by character id.</summary>
    public Dictionary<int, int> CharaExp { get; init; } = [];

    public OwnedCard? FindCard(int number) => Cards.Find(card => card.Number == number);

    public OwnedCard AddCard(int cardId)
    {
        var card = new OwnedCard(++LastCardNumber, cardId);
        Cards.Add(card);
        return card;
    }

    /// <summary>A player saved before the counter was kept starts it above every number held.</summary>
    public void OnDeserialized() => LastCardNumber = Math.Max(
        LastCardNumber, Cards.Concat(StoredCards).Select(owned => owned.Number).DefaultIfEmpty().Max());

    public void AddItem(int itemId, int amount) =>
        Items[itemId] = Capped.Add(Items.GetValueOrDefault(itemId), amount, Masters.ItemCapacity);

    /// <summary>Takes items, or refuses the call with <paramref name="shortage"/> where fewer are held.</summary>
    public void SpendItem(int itemId, int amount, string shortage)
    {
        Refusal.Unless(amount >= 0 && Items.GetValueOrDefault(itemId) >= amount, shortage);
        Items[itemId] -= amount;
    }
}
