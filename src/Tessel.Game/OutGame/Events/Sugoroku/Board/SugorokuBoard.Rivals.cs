namespace Tessel.OutGame.Sugoroku;

// The rivals' flight after each walk, and the refill from the server's answer.
partial class SugorokuBoard
{
    private const float RivalStepSeconds = 0.3f;
    private const float FootstepInterval = 0.3f;

    /// <summary>The rivals that are still to be met, each as "no:node:prev", in the board's order.</summary>
    public string[] GetCurrentRivalCharaInfo() =>
        [.. rivalCharaList.Where(rival => rival.IsActive).Select(rival => rival.GetCurrentNodeInfo())];

    /// <summary>
    /// Links on a shortest path from one node to another; when there is none, the levels searched until the nodes
    /// ran out.
    /// </summary>
    public static int GetNodeDistance(IReadOnlyDictionary<int, int[]> links, int fromNo, int toNo)
    {
        var frontier = new List<int> { fromNo };
        var searched = new List<int>();
        var levels = 0;
        while (!frontier.Contains(toNo) && frontier.Count > 0)
        {
            var level = frontier.ToArray();
            frontier.Clear();
            foreach (var k in level)
            {
                searched.Add(k);
                frontier.AddRange(links.GetValueOrDefault(k, []).Where(next => !searched.Contains(next)));
            }

            levels++;
        }

        return levels;
    }

    /// <summary>
    /// A rival's route of up to so many steps, from its own node: at each branch towards the neighbour farthest from
    /// the player, a tie decided by <paramref name="pick"/>, and never onto the player.
    /// </summary>
    public static List<int> GetRivalCharaMoveRoute(
        IReadOnlyDictionary<int, int[]> links, int current, int before, int player, int moveCount,
        Func<int, int> pick)
    {
        var route = new List<int> { current };
        for (var i = 0; i < moveCount; i++)
        {
            var candidates = Candidates(links.GetValueOrDefault(current, []), before);
            int next;
            if (candidates.Length > 1)
            {
                var best = new List<int>();
                var farthest = int.MinValue;
                foreach (var candidate in candidates)
                {
                    var d = GetNodeDistance(links, candidate, player);
                    if (d > farthest)
                    {
                        (best, farthest) = ([candidate], d);
                    }
                    else if (d == farthest)
                    {
                        best.Add(candidate);
                    }
                }

                next = best[pick(best.Count)];
            }
            else if (candidates.Length == 1)
            {
                next = candidates[0];
            }
            else
            {
                break;
            }

            if (next == player)
            {
                break;
            }

            route.Add(next);
            (before, current) = (current, next);
        }

        return route;
    }

    /// <summary>
    /// Shortens routes until no two end on one node; of a pair the longer gives way, of two as long the later. A
    /// route that already ends where it began cannot give way, so the other of the pair does: it ends on this rival's
    /// start, which is not its own.
    /// </summary>
    /// <returns>For each route, the nodes walked, its start left out.</returns>
    public static List<int[]> AdjustRivalCharaMoveRoute(IReadOnlyList<List<int>> tmpRouteList)
    {
        var ends = tmpRouteList.Select(route => route.Count - 1).ToArray();
        int EndOf(int i) => tmpRouteList[i][ends[i]];
        var changed = true;
        while (changed)
        {
            changed = false;
            for (var i = 0; i < tmpRouteList.Count; i++)
            {
                for (var j = 0; j < tmpRouteList.Count; j++)
                {
                    if (i == j || EndOf(i) != EndOf(j))
                    {
                        continue;
                    }

                    var shorten = tmpRouteList[i].Count > tmpRouteList[j].Count ? i : j;
                    if (ends[shorten] == 0)
                    {
                        shorten = shorten == i ? j : i;
                    }

                    if (ends[shorten] > 0)
                    {
                        ends[shorten]--;
                        changed = true;
                    }
                }
            }
        }

        return [.. tmpRouteList.Select((route, i) => route.Skip(1).Take(ends[i]).ToArray())];
    }

    public IEnumerator MoveRivalChara(Action? onComplete)
    {
        var active = rivalCharaList.Where(rival => rival.IsActive).ToList();
        if (active.Count == 0)
        {
            onComplete?.Invoke();
            yield break;
        }

        var links = nodeMap.ToDictionary(pair => pair.Key, pair => pair.Value.Data.NextNodeNos ?? []);
        var routes = active.Select(rival => GetRivalCharaMoveRoute(
            links, rival.CurrentNodeNo, rival.PrevNodeNo, playerChara.CurrentNodeNo, Chance.Range(1, 6),
            count => Chance.Range(0, count))).ToList();
        var adjusted = AdjustRivalCharaMoveRoute(routes);
        var footsteps = StartRoutine(LoopPlayFootStepSE());
        var moving = 0;
        for (var i = 0; i < active.Count; i++)
        {
            moving++;
            StartRoutine(MoveRivalCharaImpl(active[i], adjusted[i], () => moving--));
        }

        yield return Wait.Until(() => moving == 0);
        footsteps.Stop();
        onComplete?.Invoke();
    }

    public IEnumerator RefillRivalChara(SugorokuCharaInfo[] enemyCharaInfoArray)
    {
        var loading = 0;
        foreach (var record in enemyCharaInfoArray)
        {
            var node = nodeMap.GetValueOrDefault(record.NodeNo);
            if (rivalCharaList.FirstOrDefault(rival => rival.CharaId == record.CharaId) is { } known)
            {
                if (known.CurrentNodeNo != record.NodeNo)
                {
                    known.SetNode(node);
                }

                continue;
            }

            loading++;
            void Loaded(SugorokuRivalChara rival) => rival.Enter(() => loading--);
            if (rivalCharaList.FirstOrDefault(rival => !rival.IsActive) is { } left)
            {
                left.SetUpReuse(record, node, isLoaded => Entered(left, isLoaded));
            }
            else
            {
                var rival = NewRival();
                rivalCharaList.Add(rival);
                rival.SetUp(record, node, isLoaded => Entered(rival, isLoaded));
            }

            void Entered(SugorokuRivalChara rival, bool isLoaded)
            {
                if (isLoaded)
                {
                    Loaded(rival);
                }
                else
                {
                    loading--;
                }
            }
        }

        yield return Wait.Until(() => loading < 1);
    }

    private SugorokuRivalChara NewRival()
    {
        var rival = rivalCharaResource.Instantiate(charaRoot);
        rival.Node.Name = $"{rivalCharaResource.Node.Name}_{rivalCharaList.Count + 1}";
        rival.Node.Active = true;
        return rival;
    }

    private IEnumerator MoveRivalCharaImpl(SugorokuRivalChara rival, int[] route, Action? onComplete)
    {
        foreach (var no in route.Where(no => no != rival.CurrentNodeNo))
        {
            if (nodeMap.GetValueOrDefault(no) is { } node)
            {
                yield return rival.Move(new Vector3(node.localPositionXY, 0), RivalStepSeconds, false, null);
                rival.SetNode(node);
            }
        }

        rival.PlayIdleMotion();
        onComplete?.Invoke();
    }

    private static IEnumerator LoopPlayFootStepSE()
    {
        while (true)
        {
            SoundManager.I.SE.PlayOnLoad(SE_ID.FOOTSTEPS);
            yield return Wait.Seconds(FootstepInterval);
        }
    }
}
