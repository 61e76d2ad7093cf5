namespace Tessel.Server;

/// <summary>A login bonus: what each of its days gives, and the panel that shows it.</summary>
/// <param name="Days">Day 1 first. A looping calendar begins again after its last day.</param>
/// <param name="Complete">For taking its last day, or empty.</param>
/// <param name="Cast">The characters on its panel, each with the card that shows them and a line.</param>
internal sealed record BonusCalendar(
    int Id,
    LoginBonusType Type,
    string Name,
    string AssetName,
    string TitleImg,
    Reward[] Days,
    Reward[] Complete,
    TextIdPresent Source,
    bool Loops = false,
    (int CardId, string Line)[]? Cast = null)
{
    /// <summary>The day of the calendar that the n-th taking gives, counting from 1; 0 once it has run out.</summary>
    public int DayOf(int taken) => taken < 1 ? 0 : Loops ? (taken - 1) % Days.Length + 1
        : taken <= Days.Length ? taken : 0;

    public LoginBonus ToRecord(int day, (DateTime Start, DateTime End)? period = null) => new()
    {
        Id = Id,
        Type = Type,
        Name = Name,
        DayCount = day,
        Rewards = [.. Days.Select((reward, index) => new LoginBonusReward { Day = index + 1, Rewards = [reward.ToItem()] })],
        CompleteRewards = [.. Complete.Select(reward => reward.ToItem())],
        AssetName = AssetName,
        TitleImg = TitleImg,
        Voices = [.. (Cast ?? []).Select(VoiceOf)],
        StartAt = period?.Start ?? default,
        EndAt = period?.End ?? default,
    };

    private static VoiceData VoiceOf((int CardId, string Line) cast, int index)
    {
        var card = GameCatalog.Default.Card(cast.CardId);
        var character = GameCatalog.Default.Character(card.CharacterId);
        return new()
        {
            Scene = VoiceScene.Home,
            CardId = card.Id,
            CharaId = character.Id,
            Serif = cast.Line,
            AssetName = cast.Line.Length == 0 ? "" : character.HomeVoice(index % character.HomeLines.Count),
        };
    }
}
