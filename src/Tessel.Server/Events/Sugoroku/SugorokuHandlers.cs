/*
 * Runs a turn on the board as three calls that must come in order, with the stage kept in the
 * progress's State. Roll spends the item and goes from None to RollDice, RollEnd stores the faces
 * and sets Decided, and Move checks the walk, pays the rewards, refills the rivals and returns to
 * None. A call made at the wrong stage is refused. Except for Event, the handlers get their season
 * and progress from Board, which creates the progress on first use.
 */
namespace Tessel.Server;

/// <summary>
/// The board game. A turn buys a throw with a dice item, hears which faces came up, and then checks and rewards the
/// walk and the rivals' flight that the client reports; a turn cut short is answered again by the top page.
/// </summary>
internal static class SugorokuHandlers
{
    private const string Closed = "すごろくは開催されていません。";
    private const string TurnUnderWay = "サイコロを振っている途中です。";
    private const string RewardTitle = "すごろく報酬";

    private static GameCatalog Catalog => GameCatalog.Default;

    [Handler]
    private static SugorokuTopResponse Top(Call call, SugorokuTopRequest request)
    {
        var (season, progress) = Board(call);
        var player = call.Player;
        return new()
        {
            SugorokuId = season.Id,
            PlayerChara = PlayerChara(player, progress),
            EnemyCharas = [.. progress.Active.Select(rival => ToRecord(season, progress, rival))],
            Nodes = [.. SugorokuBoardPlan.Squares.Select(square => ToRecord(season, progress, square))],
            Bingos = season.HasBingo ? ToBingos(progress) : null!,
            Recovery = RecoveryOf(progress),
            ThemeAssetId = season.Theme,
            BgmId = season.Music,
            TradeItemId = season.HasBingo ? SugorokuSeason.TradeItemId : 0,
            BoardWidth = SugorokuBoardPlan.Width,
            BoardHeight = SugorokuBoardPlan.Height,
            Dice = [.. SugorokuSeason.Dice.Select(ToRecord)],
            RestEnemyCount = progress.Active.Count(),
            EndAt = season.EndAt,
        };
    }

    [Handler]
    private static SugorokuRollResponse Roll(Call call, SugorokuRollRequest request)
    {
        var (_, progress) = Board(call);
        var player = call.Player;
        // Checked before the item is spent, so a second Roll during a turn costs nothing.
        Refusal.Unless(progress.State == SugorokuRecoveryState.None, TurnUnderWay);
        // RollEnd and Move look this id up again and count on finding it, so an item that is not a
        // dice is turned away here.
        Refusal.Unless(SugorokuSeason.DiceOf(request.ItemId) is not null);
        Refusal.Unless(player.Items.GetValueOrDefault(request.ItemId) > 0, "サイコロが足りません。");
        player.Items[request.ItemId]--;
        (progress.State, progress.DiceItemId) = (SugorokuRecoveryState.RollDice, request.ItemId);
        progress.DecidedValues = [];
        return new() { UserData = player.ToWallet(call.Now) };
    }

    [Handler]
    private static SugorokuRollEndResponse RollEnd(Call call, SugorokuRollEndRequest request)
    {
        var (_, progress) = Board(call);
        Refusal.Unless(progress.State == SugorokuRecoveryState.RollDice);
        var kind = SugorokuSeason.DiceOf(progress.DiceItemId)!;
        // The request holds face indexes from 0 to 5, not steps: face 4 of the slow dice, [1, 1,
        // 2, 2, 3, 3], means 3 steps. Only faces that StepsOf accepts are stored, which is why
        // Move can work out the steps again without expecting null.
        Refusal.Unless(SugorokuRules.StepsOf(kind.Values, request.DecidedValues, kind.EmitCount) is not null);
        (progress.State, progress.DecidedValues) = (SugorokuRecoveryState.Decided, request.DecidedValues);
        return new();
    }

    /// <summary>
    /// The whole report is checked before the turn changes anything, so a refused move leaves the
    /// state at Decided and the paid throw can still be used.
    /// </summary>
    [Handler]
    private static SugorokuMoveResponse Move(Call call, SugorokuMoveRequest request)
    {
        var (season, progress) = Board(call);
        var player = call.Player;
        Refusal.Unless(progress.State == SugorokuRecoveryState.Decided);
        var kind = SugorokuSeason.DiceOf(progress.DiceItemId)!;
        var steps = SugorokuRules.StepsOf(kind.Values, progress.DecidedValues, kind.EmitCount)!;
        var walk = request.NodeNos ?? [];
        // The walk has one square for each step: twin dice with faces 2 and 4 give steps [3, 5],
        // so DiceValues must be [3, 5] in that order and NodeNos must hold 8 squares.
        Refusal.Unless(request.DiceValues is { } values && values.SequenceEqual(steps) && walk.Length == steps.Sum());
        Refusal.Unless(SugorokuRules.IsWalk(progress.NodeNo, progress.PrevNodeNo, walk));
        var reports = SugorokuRules.ParseEnemyMoves(request.EnemyMoves);
        Refusal.Unless(reports is not null);
        // Rivals are judged by where they stood before the move. The parser has already refused
        // repeated numbers, so each report is about a different rival, and the later First call
        // still finds it active.
        foreach (var report in reports)
        {
            // Each names a rival on the board; one caught stood on the walk, one that fled went no further than it may.
            Refusal.Unless(progress.Active.FirstOrDefault(rival => rival.CharaNo == report.CharaNo) is { } rival &&
                (report.Met ? walk.Contains(rival.NodeNo) : SugorokuRules.IsFlight(rival.NodeNo, report.NodeNo)));
        }

        var rewards = new List<Reward>();
        // A passing square pays one reward a pass until its queue runs out. With Passed[21] at 2,
        // the next pass adds the third reward and stores 3, and later passes add nothing. The
        // count is read afresh at each step, so crossing the square twice in a walk takes two
        // rewards.
        foreach (var node in walk)
        {
            var queue = season.RewardsOf(node);
            var taken = progress.Passed.GetValueOrDefault(node);
            if (season.IsPassing(node) && taken < queue.Length)
            {
                rewards.Add(queue[taken]);
                progress.Passed[node] = taken + 1;
            }
        }

        // The right side is read before either property is set. From square 4, the walk [5] gives
        // previous 4 and current 5, while [5, 6] gives 5 and 6; the next walk needs that previous
        // square to forbid turning back.
        if (walk.Length > 0)
        {
            (progress.PrevNodeNo, progress.NodeNo) = (walk.Length > 1 ? walk[^2] : progress.NodeNo, walk[^1]);
            // A stop square pays on every landing, but a passing one was already dealt with in the
            // loop above.
            if (!season.IsPassing(progress.NodeNo))
            {
                rewards.Add(season.RewardsOf(progress.NodeNo)[0]);
            }
        }

        // Comes after the player's own move, because a rival reported on the player's new square
        // is left where it was. Rewards for a catch are granted here directly and do not enter the
        // list that the dialog shows.
        foreach (var report in reports)
        {
            var rival = progress.Active.First(each => each.CharaNo == report.CharaNo);
            if (report.Met)
            {
                rival.Met = true;
                MeetRival(season, progress, rival)
                    .ForEach(reward => call.Player.GrantOrSend(reward, TextIdPresent.Reward, call.Now));
            }
            else if (report.NodeNo != progress.NodeNo)
            {
                (rival.NodeNo, rival.PrevNodeNo) = (report.NodeNo, report.PrevNodeNo);
            }
        }

        // Must follow the catches above, as they empty Active. IsComplete keeps later turns on the
        // emptied board from paying again.
        if (!season.HasBingo && !progress.IsComplete && !progress.Active.Any())
        {
            progress.IsComplete = true;
            rewards.Add(SugorokuSeason.PlainCompletion);
        }

        rewards.ForEach(reward => call.Player.GrantOrSend(reward, TextIdPresent.Reward, call.Now));
        // Raised before Refill, which passes the count to its dice. Refill also relies on the
        // player's new square and on this move's catches.
        progress.Turns++;
        Refill(season, progress, player);
        (progress.State, progress.DiceItemId, progress.DecidedValues) = (SugorokuRecoveryState.None, 0, []);
        call.ClearClientCache();
        return new()
        {
            Master = new(),
            EnemyCharas = [.. progress.Active.Select(rival => ToRecord(season, progress, rival))],
            Bingos = season.HasBingo ? ToBingos(progress) : null!,
            Dialog = new()
            {
                Dialogs = rewards.Count == 0
                    ? []
                    : [new() { Type = DialogType.ItemGet, Title = RewardTitle, Items = ToItems(rewards) }],
            },
        };
    }

    [Handler]
    private static SugorokuRewardResponse RewardList(Call call, SugorokuRewardRequest request)
    {
        var (season, progress) = Board(call);
        // The plain list is built from Rivals, not Active, so a caught rival stays in it, marked
        // as received.
        if (!season.HasBingo)
        {
            return new()
            {
                Rewards =
                [
                    .. progress.Rivals.Select(rival => new SugorokuItem
                    {
                        Item = SugorokuSeason.PlainRivalReward(rival.CharaNo).ToItem(),
                        Receive = rival.Met,
                    }),
                    new() { Item = SugorokuSeason.PlainCompletion.ToItem(), Receive = progress.IsComplete },
                ],
            };
        }

        // The pages are joined into one flat list. Each reward finds its flag by its index within
        // the page, so the season's table and the progress must keep the same order.
        return new()
        {
            Rewards =
            [
                .. progress.PageRewards.SelectMany((received, page) => SugorokuSeason.PageRewards(page)
                    .Select((reward, index) => new SugorokuItem
                    {
                        Item = reward.Reward.ToItem(),
                        Receive = received[index],
                    })),
            ],
        };
    }

    /// <summary>
    /// Gives an empty response for another id or when no season runs, where the other handlers
    /// refuse the call.
    /// </summary>
    [Handler]
    private static SugorokuEventResponse Event(Call call, SugorokuEventRequest request) =>
        request.Id == SugorokuSeason.EventId && SugorokuSeason.At(call.Now) is { } season
            ? new() { Event = new() { SugorokuId = season.Id } }
            : new();

    private static (SugorokuSeason Season, SugorokuProgress Progress) Board(Call call)
    {
        var season = SugorokuSeason.At(call.Now) ?? throw new Refusal(Closed);
        var player = call.Player;
        // Progress is kept by season id, so the second season begins a new board and leaves the
        // first one's entry in place.
        if (!player.Sugoroku.TryGetValue(season.Id, out var progress))
        {
            player.Sugoroku[season.Id] = progress = SugorokuSeeds.Begin(season, player);
        }

        return (season, progress);
    }

    /// <summary>What catching a rival gives: its reward, and on a bingo board the lines and page it completes.</summary>
    private static List<Reward> MeetRival(SugorokuSeason season, SugorokuProgress progress, SugorokuRival rival)
    {
        if (!season.HasBingo)
        {
            return [SugorokuSeason.PlainRivalReward(rival.CharaNo)];
        }

        // Read anew for each catch: if one catch finishes a page, the next in the same move counts
        // for the following page.
        var page = progress.CurrentPage;
        var cell = Array.IndexOf(SugorokuSeason.PageCharacters(page), rival.CharaId);
        // A rival can outlast the page it came for. Page 0 has characters 1 to 16 and the next
        // page 4 to 19, so on that page character 2 has no cell and gives nothing, while character
        // 5 marks cell 1 instead of cell 4.
        if (cell < 0 || progress.PageRewards[page][0])
        {
            return [];
        }

        var cells = progress.Cells[page];
        // Has to be counted before the cell is marked, since the difference from the later count
        // is what this catch completed.
        var before = SugorokuRules.CompleteLines(cells).Length;
        var rewards = cells[cell] ? new List<Reward>() : [SugorokuSeason.CellReward(page, cell)];
        cells[cell] = true;
        var lines = SugorokuRules.CompleteLines(cells).Length;
        var pageRewards = SugorokuSeason.PageRewards(page);
        var received = progress.PageRewards[page];
        // One cell can close several lines, so each new count is paid in turn. Counts 1 and 2 pay
        // the entries of those numbers, and 3 or more pays entry 0, the completion. Going from 1
        // line to 3 therefore pays entry 2 and then entry 0, and a fourth line finds entry 0
        // already received.
        for (var count = before + 1; count <= lines; count++)
        {
            var index = count < pageRewards.Length ? count : 0;
            if (!received[index])
            {
                received[index] = true;
                rewards.Add(pageRewards[index].Reward);
            }
        }

        return rewards;
    }

    /// <summary>On a bingo board new rivals come, from the characters of the page not yet caught.</summary>
    private static void Refill(SugorokuSeason season, SugorokuProgress progress, Player player)
    {
        if (!season.HasBingo || progress.PageRewards.All(page => page[0]))
        {
            return;
        }

        var page = progress.CurrentPage;
        var active = progress.Active.ToList();
        // Leaves out marked cells and characters still running, so a refill never adds a second
        // rival for a character on the board.
        var waiting = SugorokuSeason.PageCharacters(page)
            .Where((chara, cell) => !progress.Cells[page][cell] && active.All(rival => rival.CharaId != chara))
            .ToList();
        var dice = DrawDice.For(progress.Turns, season.Id * 1000);
        // Tops the board up to three: with 2 active and 5 waiting, it adds 1. The limit by waiting
        // also keeps that list from running empty in the loop, which removes one character a
        // round.
        var count = Math.Min(SugorokuSeason.BingoRivals - active.Count, waiting.Count);
        var taken = active.Select(rival => rival.NodeNo).ToHashSet();
        // SpawnSquares takes the dice by reference and draws all the squares first; the characters
        // are then drawn from the same dice, so changing this order changes who appears where.
        foreach (var node in SugorokuRules.SpawnSquares(count, progress.NodeNo, taken, ref dice))
        {
            var chara = waiting[dice.NextIndex(waiting.Count)];
            waiting.Remove(chara);
            progress.Rivals.Add(SugorokuSeeds.Rival(progress, chara, node, player));
        }
    }

    private static SugorokuCharaInfo PlayerChara(Player player, SugorokuProgress progress)
    {
        var card = SugorokuSeeds.PlayerCard(player);
        return new()
        {
            CharaId = card.CharacterId,
            CardId = card.Id,
            ImageType = CardImageType.Normal,
            NodeNo = progress.NodeNo,
            PrevNodeNo = progress.PrevNodeNo,
        };
    }

    private static SugorokuCharaInfo ToRecord(SugorokuSeason season, SugorokuProgress progress, SugorokuRival rival) =>
        new()
        {
            CharaNo = rival.CharaNo,
            CharaId = rival.CharaId,
            CardId = rival.CardId,
            ImageType = CardImageType.Normal,
            NodeNo = rival.NodeNo,
            PrevNodeNo = rival.PrevNodeNo,
            Rewards = season.HasBingo
            ? [CellRewardOf(progress, rival.CharaId).ToItem()]
            : [SugorokuSeason.PlainRivalReward(rival.CharaNo).ToItem()],
        };

    private static SugorokuNodeInfo ToRecord(
        SugorokuSeason season, SugorokuProgress progress, SugorokuBoardPlan.Square square)
    {
        // A passing square lists only what is left in its queue: after one pass, square 21 shows
        // its last two rewards. A stop square shows its reward every time.
        var passing = season.IsPassing(square.No);
        var rewards = season.RewardsOf(square.No);
        return new()
        {
            NodeNo = square.No,
            X = square.X,
            Y = square.Y,
            NextNodeNos = square.Links,
            RewardType = passing ? SugorokuRewardType.Pass : SugorokuRewardType.Stop,
            Rewards = ToItems(rewards.Skip(passing ? progress.Passed.GetValueOrDefault(square.No) : 0)),
            AssetId = square.Floor + (season.HasBingo ? 3 : 0),
        };
    }

    private static SugorokuDice ToRecord(SugorokuDiceKind kind) => new()
    {
        EmitCount = kind.EmitCount,
        Item = Reward.Item(kind.ItemId, 1).ToItem(),
        DiceValues = kind.Values,
        AssetId = kind.AssetId,
    };

    /// <summary>
    /// Null tells the client that no turn is open. At RollDice the faces are still empty, and at
    /// Decided they are the ones RollEnd stored.
    /// </summary>
    private static SugorokuRecoveryInfo? RecoveryOf(SugorokuProgress progress) =>
        progress.State == SugorokuRecoveryState.None || SugorokuSeason.DiceOf(progress.DiceItemId) is not { } kind
            ? null
            : new() { State = progress.State, Dice = ToRecord(kind), DecidedValues = progress.DecidedValues };

    private static Reward CellRewardOf(SugorokuProgress progress, int chara)
    {
        var page = progress.CurrentPage;
        return SugorokuSeason.CellReward(page, Math.Max(0, Array.IndexOf(SugorokuSeason.PageCharacters(page), chara)));
    }

    private static CommonItem[] ToItems(IEnumerable<Reward> rewards) => [.. rewards.Select(reward => reward.ToItem())];

    /// <summary>
    /// Cells and PageRewards are read by the same page number, so the progress must hold both lists
    /// in step, with a flag for each cell and reward of the season's tables.
    /// </summary>
    private static SugorokuBingoInfo[] ToBingos(SugorokuProgress progress) =>
    [
        .. progress.Cells.Select((cells, page) => new SugorokuBingoInfo
        {
            Boards =
            [
                .. SugorokuSeason.PageCharacters(page).Select((chara, cell) => new SugorokuBingoBoardInfo
                {
                    CharaId = chara,
                    Item = SugorokuSeason.CellReward(page, cell).ToItem(),
                    Received = cells[cell],
                }),
            ],
            Rewards =
            [
                .. SugorokuSeason.PageRewards(page).Select((reward, index) => new SugorokuBingoRewardInfo
                {
                    Name = reward.Name,
                    Type = reward.Type,
                    Item = reward.Reward.ToItem(),
                    Received = progress.PageRewards[page][index],
                }),
            ],
        }),
    ];
}
