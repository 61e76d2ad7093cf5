/*
 * Shows a card's ability board, opens its steps and raises its skills. Steps open in order, so a
 * card stores only how many are open, and AbilityBoard derives the rest from that count. Release
 * and RaiseSkill follow one pattern: find the held card, check the request, take the payment,
 * change the card, then answer with the wallet and the card as they now stand.
 */
namespace Tessel.Server;

/// <summary>A card's ability board: opening its steps with gems or gold, and raising its skills.</summary>
internal static class AbilityHandlers
{
    [Handler]
    private static CardAbilitiesResponse Abilities(Call call, CardAbilitiesRequest request)
    {
        var card = Held(call.Player, request.No);
        return new()
        {
            Ability = new CardAbility { Abilities = AbilityBoard.StepsOf(card.Entry, card.AbilitySteps) },
            Skills = [.. AbilityBoard.SkillsOf(card.Entry)],
        };
    }

    [Handler]
    private static CardReleaseAbilitiesResponse Release(Call call, CardReleaseAbilitiesRequest request)
    {
        var player = call.Player;
        var card = Held(player, request.No);
        var opened = card.AbilitySteps;
        // Rules out an empty range, on which Max below would throw, and a step past the end of the
        // board.
        Refusal.Unless(request.Step > opened && request.Step <= AbilityBoard.StepCount);
        // Steps count from 1 and the array from 0: with 3 open and step 5 requested, [3..5] takes
        // steps 4 and 5.
        var steps = AbilityBoard.StepsOf(card.Entry, opened)[opened..request.Step];
        var level = Player.LevelOf(card);
        Refusal.Unless(steps.All(step => step.NeedLimitBreakCount <= card.LimitBreaks), "限界突破の回数が足りません。");
        Refusal.Unless(steps.Max(step => step.NeedLevel) <= level, "カードのレベルが足りません。");
        switch (request.Type)
        {
            case CardAbilityReleaseType.CommonItem:
                Refusal.Unless(player.TrySpendItems(steps.SelectMany(step => step.Costs)), "ジェムが足りません。");
                break;
            case CardAbilityReleaseType.Gold:
                // A gold price of 0 means not for sale, not free. Step 8 has none, so a gold
                // release that spans it, such as from 7 to 9, is refused whole.
                Refusal.Unless(steps.All(step => step.Gold > 0), "のくたダイヤでは開放できない能力が含まれています。");
                Refusal.Unless(player.TrySpendGold(steps.Sum(step => step.Gold)), "のくたダイヤが足りません。");
                break;
            default:
                throw new Refusal();
        }

        card.AbilitySteps = request.Step;
        TutorialRelease.OnRelease(player);
        var voices = new List<VoiceData>();
        // The flag is set before VoiceOf, which reads it to choose the awakened picture.
        if (!card.IsAwakened && steps.Any(step => step.Type == CardAbilityType.Awakening))
        {
            card.IsAwakened = true;
            voices.Add(VoiceOf(card, VoiceScene.CardAwake, "4_1"));
        }

        if (AbilityBoard.ReleaseRate(request.Step) >= 100)
        {
            voices.Add(VoiceOf(card, VoiceScene.CardFullPower, "9_1"));
        }

        // The wallet is built after the payment, so it carries what is left.
        var data = player.ToWallet(call.Now);
        data.UserCards = [player.ToUserCard(card)];
        return new() { Data = data, Badge = Badges.Of(player), Voices = [.. voices] };
    }

    [Handler]
    private static CardSkillLevelUpResponse RaiseSkill(Call call, CardSkillLevelUpRequest request)
    {
        var player = call.Player;
        var card = Held(player, request.No);
        Refusal.Unless(Enum.IsDefined(request.Type));
        var kind = (SkillKind)request.Type;
        var now = card.SkillLevel(kind);
        // A skill at level 0 can't be raised, and the target must lie above the current level and
        // within the skill's maximum.
        Refusal.Unless(now > 0 && request.Lv > now && request.Lv <= OwnedCard.SkillMaxLevel(card.CardId, kind));
        // Sums the price of each level gained: from 2 to 4 it adds levels 3 and 4, 4 + 6 = 10
        // gems.
        var gems = Enumerable.Range(now + 1, request.Lv - now).Sum(AbilityBoard.SkillGemsFor);
        Refusal.Unless(player.TrySpendItems([AbilityBoard.SkillGems(gems)]), "スキルジェムが足りません。");
        _ = kind switch
        {
            SkillKind.Battle => card.BattleSkillLevel = request.Lv,
            SkillKind.Support => card.SupportSkillLevel = request.Lv,
            _ => card.LessonSkillLevel = request.Lv,
        };

        var data = player.ToWallet(call.Now);
        data.UserCards = [player.ToUserCard(card)];
        return new() { Data = data };
    }

    private static OwnedCard Held(Player player, int number) =>
        player.FindCard(number) ?? throw new Refusal("指定されたカードが見つかりません。");

    private static VoiceData VoiceOf(OwnedCard card, VoiceScene scene, string call) => new()
    {
        Scene = scene,
        CardId = card.CardId,
        CharaId = card.Entry.CharacterId,
        ImageType = card.IsAwakened ? CardImageType.Awaken : CardImageType.Normal,
        AssetName = $"vo_jp_g_{card.Entry.CharacterId}_{call}",
    };
}
