/*
 * Works out one turn of a lesson and returns what happened, while the lasting effects go into the
 * LessonPlay it is given. Play judges the two cards, rolls skills and gems, raises sensitivity,
 * lets Sleep move the fever gauge, asks TalkOf for a talk and refills the hand. One dice passes
 * through all of it, so adding, removing or moving a roll changes every later outcome of that turn
 * for the same seed. The totals gathered in the play are paid out by LessonRewards.
 */
namespace Tessel.Server;

/// <summary>The outcome of one turn of a play: how the pair did, what it dropped and what it said.</summary>
internal sealed record LessonTurn(
    LessonTurnResultType Result,
    PlayCard[] Picks,
    LessonActivatedSkill[] Skills,
    LessonDropItemData[] Drops,
    LessonTalk? Talk)
{
    /// <summary>
    /// On this turn a pair's own talk is looked for first; the later talk turn uses only the
    /// general lines below.
    /// </summary>
    public const int TalkTurn = 3;
    public const int LaterTalkTurn = 7;
    private const int SkillGems = 2;

    /// <summary>
    /// Each inner array is one talk, spoken in turns with the heart's character first. Changing the
    /// number of talks changes which one a given seed picks.
    /// </summary>
    private static readonly (string Emotion, string Serif)[][] TalkLines =
    [
        [("smile", "今夜の練習、#nいい感じだね！"), ("nod", "うん、この調子で#n最後までいこう！")],
        [("wave", "ねえ、さっきのところ#nもう一回合わせてみない？"), ("big_smile", "いいよ！#n次はもっと息をそろえよう。")],
        [("hum", "ふふーん♪#nドームの星がきれいだね。"), ("surprise", "ほんとだ……！#n音まで明るく聞こえる。")],
    ];

    /// <summary>Plays the turn after the last one with these two cards, and moves the play on to the next.</summary>
    public static LessonTurn Play(LessonPlay play, int heartNo, int buddyNo)
    {
        // TurnNo is the last turn played, so the first turn is 1, as LessonStages counts them. Its
        // patterns have ten letters, so the caller must not ask for an eleventh turn.
        var number = play.TurnNo + 1;
        // Each turn gets its own dice from the seed and its number, so a suspended play can go on
        // without storing the state of the dice.
        var dice = new DrawDice(play.Seed ^ ((ulong)number * 0x9e37_79b9_7f4a_7c15UL));
        var stage = LessonStages.ElementOf(play.LessonId, number);
        // Both numbers must belong to the play's cards. The heart stays at index 0, which the
        // result and the gem count below rely on.
        PlayCard[] picks = [play.CardOf(heartNo)!, play.CardOf(buddyNo)!];
        var entries = picks.Select(pick => GameCatalog.Default.Card(pick.CardId)).ToArray();
        // Read before Sleep changes it, so the turn that fills the gauge is still an ordinary one
        // and the fever begins with the next.
        var fever = play.LeftFeverTurn > 0;
        // Good needs both cards to be of the stage's element (2 + 1 + 1 = 4). The heart alone
        // gives 2, and a matching pair of another element gives 1, both Normal.
        var result = LessonRules.ResultOf(stage, (ElementType)entries[0].Element, (ElementType)entries[1].Element);

        var skills = new List<LessonActivatedSkill>();
        var drops = new List<LessonDropItemData>();
        for (var i = 0; i < picks.Length; i++)
        {
            var pick = picks[i];
            var gems = LessonRules.GemCount(result, pick.Condition, fever, isHeart: i == 0);
            // The roll comes last in the condition, so a guest or a card without a lesson skill
            // uses no roll.
            if (!pick.IsGuest && GameCatalog.Default.SkillOf(pick.CardId, SkillKind.Lesson) is { } skill
                && LessonRules.SkillFires(dice.NextDouble(), pick.Condition))
            {
                skills.Add(new LessonActivatedSkill
                {
                    UserCardNo = pick.Number,
                    Name = skill.Name,
                    PowerType = (SkillPowerType)skill.Power,
                    TargetType = LessonSkillTargetType.Self,
                });
                gems += SkillGems;
            }

            var items = new CommonItem[gems];
            for (var g = 0; g < gems; g++)
            {
                // The gem takes the stage's element, not the card's. For an element value of 2 and
                // a roll of 0.90 the size is 2, so the id is (2 - 1) * 4 + 2 + 1 = 7.
                var id = LessonRules.GemOf(stage, dice.NextDouble());
                items[g] = Reward.Item(id, 1).ToItem();
                play.Drops[id] = play.Drops.GetValueOrDefault(id) + 1;
            }

            drops.Add(new LessonDropItemData { UserCardNo = pick.Number, Items = items });
            // A Normal result in Best form during a fever gives (10 + 5) * 2 = 30, or 90 for a
            // guest, up to the limit of each gauge.
            pick.Sensitivity = LessonRules.Grow(
                pick.Sensitivity, LessonRules.SensitivityGain(result, pick.Condition, fever), pick.IsGuest);
            if (pick.IsGuest)
            {
                // Kept on the play as well, because the lesson's record takes the guest's best
                // from there at the end.
                play.GuestSensitivity = pick.Sensitivity;
            }
        }

        Sleep(play, result);
        play.GoodTurns += result == LessonTurnResultType.Good ? 1 : 0;
        var charas = entries.Select(entry => entry.CharacterId).ToArray();
        // Two cards of one character make no pair: they count towards no link and have no talk.
        if (charas[0] != charas[1])
        {
            var key = PairKey(charas[0], charas[1]);
            play.Pairs[key] = play.Pairs.GetValueOrDefault(key) + 1;
        }

        var talk = number is TalkTurn or LaterTalkTurn && charas[0] != charas[1]
            ? TalkOf(charas, result, number == TalkTurn, ref dice)
            : null;

        // The three cards that were not picked stay, in their order; two come from the rest of the deck.
        int[] kept = [.. play.Hand.Where(card => card != heartNo && card != buddyNo)];
        // The two cards just played are in the pool too, so they can come straight back into the
        // hand.
        int[] pool = [.. play.Cards.Select(card => card.Number).Where(card => !kept.Contains(card))];
        var drawn = LessonRules.Draw(ref dice, pool, LessonPlay.HandSize - kept.Length);
        foreach (var card in drawn)
        {
            // Only drawn cards get a new form; the kept ones hold theirs until they are played.
            play.CardOf(card)!.Condition = LessonRules.ConditionOf(dice.NextDouble());
        }

        play.Hand = [.. kept, .. drawn];
        play.TurnNo = number;
        return new LessonTurn(result, picks, [.. skills], [.. drops], talk);
    }

    /// <summary>
    /// The order of the arguments does not matter: 5 and 3 give "3-5", as 3 and 5 do. LinkOf splits
    /// the key again and relies on the lower id being first.
    /// </summary>
    public static string PairKey(int charaId1, int charaId2) =>
        $"{Math.Min(charaId1, charaId2)}-{Math.Max(charaId1, charaId2)}";

    /// <summary>
    /// Fills the gauge outside a fever; a full gauge starts a fever of a few turns, during which it empties by turn.
    /// </summary>
    private static void Sleep(LessonPlay play, LessonTurnResultType result)
    {
        // A fever turn adds nothing to the gauge, which keeps its value until the last fever turn
        // sets it to 0.
        if (play.LeftFeverTurn > 0)
        {
            play.LeftFeverTurn--;
            play.Sleep = play.LeftFeverTurn > 0 ? play.Sleep : 0;
            return;
        }

        play.Sleep += LessonRules.SleepGain(result);
        // What goes beyond the maximum is dropped, not carried over to the next filling.
        if (play.Sleep >= LessonPlay.MaxSleep)
        {
            (play.Sleep, play.LeftFeverTurn) = (LessonPlay.MaxSleep, LessonPlay.MaxFeverTurn);
            play.Fevers++;
        }
    }

    /// <summary>The pair's own talk where the room has one for them, else a few words of the lesson.</summary>
    private static LessonTalk TalkOf(int[] charas, LessonTurnResultType result, bool ownTalk, ref DrawDice dice)
    {
        var points = LessonRules.TalkPoints(result);
        // Both sides are sorted, so the pair is found whichever of the two was the heart. This
        // path uses no roll.
        if (ownTalk && RoomBook.Pairs.FirstOrDefault(talk =>
                talk.CharaIds.Length == 2 && talk.CharaIds.Order().SequenceEqual(charas.Order())) is { } own)
        {
            return new LessonTalk
            {
                Id = own.Id,
                CharaIds = [.. own.CharaIds],
                Name = own.Name,
                CombiName = own.CombiName,
                Serifs = own.Serifs,
                AddExps = [points, points],
                Status = ReadStatus.Read,
            };
        }

        var lines = TalkLines[dice.NextIndex(TalkLines.Length)];
        return new LessonTalk
        {
            CharaIds = [.. charas],
            Name = "レッスンのひとこま",
            CombiName = "",
            Serifs =
            [
                .. lines.Select((line, at) =>
                    new LessonTalkSerif { CharaId = charas[at % 2], Emotion = line.Emotion, Serif = line.Serif }),
            ],
            AddExps = [points, points],
            Status = ReadStatus.Read,
        };
    }
}
