namespace Tessel.Server;

partial class Player
{
    /// <summary>Where the player has come in the live event's prize draw; none before its first look.</summary>
    public PrizeDrawProgress? PrizeDraw { get; set; }
}

/// <summary>The box the player draws from, what has come out of each box, and the draws answered so far.</summary>
internal sealed class PrizeDrawProgress
{
    /// <summary>0 once every box is done.</summary>
    public int BoxId { get; set; }

    /// <summary>Copies drawn of each prize, by box and then prize.</summary>
    public Dictionary<int, Dictionary<int, int>> Drawn { get; init; } = [];

    public int Resets { get; set; }

    /// <summary>How many draws have been made, which seeds the next.</summary>
    public int Draws { get; set; }

    public List<KeptPrizeDraw> Answered { get; init; } = [];

    public int DrawnOf(int boxId, int prizeId) => Drawn.GetValueOrDefault(boxId)?.GetValueOrDefault(prizeId) ?? 0;

    public void Take(int boxId, int prizeId)
    {
        if (!Drawn.TryGetValue(boxId, out var box))
        {
            Drawn[boxId] = box = [];
        }

        box[prizeId] = box.GetValueOrDefault(prizeId) + 1;
    }
}

/// <summary>A draw as it was answered, so that the same token sent again gets the same prizes and costs nothing.</summary>
/// <param name="Drawn">Copies drawn of each of the box's prizes once the draw was made.</param>
internal sealed record KeptPrizeDraw(
    string Token, int BoxId, List<Reward> Results, PrizeDrawGradeStatus Status, Dictionary<int, int> Drawn)
    : IKeptAnswer;
