namespace Tessel.Server;

/// <summary>What the player changes of their own profile: the name, the introduction and the two Home cards.</summary>
internal static class ProfileHandlers
{
    private const int LongestName = 10;
    private const int LongestIntroduction = 25;

    [Handler]
    private static UserChangeNameResponse ChangeName(Call call, UserChangeNameRequest request)
    {
        call.Player.Name = Checked(request.Name, LongestName, "名前は1文字以上10文字以内で入力してください。");
        return new() { User = call.Player.ToUser(call.Now) };
    }

    [Handler]
    private static UserChangeIntroductionResponse ChangeIntroduction(
        Call call, UserChangeIntroductionRequest request)
    {
        call.Player.Introduction =
            Checked(request.Introduction, LongestIntroduction, "コメントは1文字以上25文字以内で入力してください。");
        return new() { User = call.Player.ToUser(call.Now) };
    }

    /// <summary>Two owned cards of two characters, the heart first.</summary>
    [Handler]
    private static UserChangeHomeCardResponse ChangeHomeCard(Call call, UserChangeHomeCardRequest request)
    {
        var player = call.Player;
        var cards = (request.CardNos ?? []).Select(player.FindCard).ToArray();
        if (cards is not [{ } heart, { } buddy] || heart.Number == buddy.Number)
        {
            throw new Refusal();
        }

        Refusal.Unless(
            heart.Entry.CharacterId != buddy.Entry.CharacterId, TextTemp.HOME_CHARA_CHANGE_ERROR_SAME_CHARA);
        player.HomeCards = [heart.Number, buddy.Number];

        // The Home top is asked for again, and brings the new characters' lines.
        call.ClearClientCache();
        return new() { User = player.ToUser(call.Now), Voices = [], Badge = Badges.Of(player) };
    }

    /// <summary>Trimmed, of a length that fits, and without control characters, which would break the layout.</summary>
    private static string Checked(string? text, int longest, string message)
    {
        var trimmed = text?.Trim() ?? "";
        Refusal.Unless(trimmed.Length is >= 1 && trimmed.Length <= longest && !trimmed.Any(char.IsControl), message);
        return trimmed;
    }
}
