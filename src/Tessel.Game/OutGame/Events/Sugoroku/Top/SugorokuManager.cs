/*
 * Drives a turn of the board game from the server's record to its move request. Init must come
 * first, then SetUp, then OnStart, which resumes a recorded turn or leaves the player to choose
 * through OpenSelectDiceDialog. Both ways, like Play, lead into the routine PlayInternal, which
 * waits in turn on the dice controller, the board and the request routines. Results come back
 * through callbacks into its locals, while a failed request shows in hasNetworkError, which the
 * routine checks after each one.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// Runs one board: it keeps the server's record, builds the board and the dice once, lets the player choose dice and
/// plays a turn as roll, throw, roll-end, walk, the rivals' flight and move. A turn cut short comes back from the
/// record's recovery: after the roll it throws again without a second roll, after the roll-end it shows the same faces.
/// </summary>
public sealed partial class SugorokuManager : Component
{
    [Authored] private DiceController diceController;
    [Authored] private SugorokuBoard board;
    [Authored] private UISelectDiceDialog selectDiceDialog;
    [Authored] private RestMoveCount restMoveCount = new();
    [Authored] private TapReciever tapReceiver;
    /// <summary>
    /// Null until Init; SetUp and OpenSelectDiceDialog do nothing before then.
    /// </summary>
    private SugorokuTopResponse? data;
    private SugorokuRecoveryInfo? recoveryInfo;
    /// <summary>
    /// Reset as a turn starts and set by OnRequesetError. The wait on a request ends on success and
    /// failure alike, so this flag tells them apart.
    /// </summary>
    private bool hasNetworkError;
    private bool hasSetUp;
    private bool isMoving;

    public delegate void OnControllable();

    public delegate void OnUncontrollable();

    public event OnControllable? onControllable;

    public event OnUncontrollable? onUncontrollable;

    /// <summary>
    /// Turns true when SetUp begins, not when the board stands; HasFailed is settled after the
    /// building.
    /// </summary>
    public bool HasSetUp => hasSetUp;

    /// <summary>The board could not be built, for want of a character.</summary>
    public bool HasFailed { get; private set; }

    public bool IsMoving => isMoving;

    public SugorokuBoard Board => board;

    public DiceController DiceController => diceController;

    /// <summary>The player's holdings of this board's dice, apart from the global store.</summary>
    public UserItemDataModel UserDiceItems { get; } = new();

    /// <summary>The steps that the faces give: each face index through the kind's table.</summary>
    public static int[] StepsOf(SugorokuDice dice, int[] faces) =>
        [.. faces.Select(face => dice.DiceValues.ElementAtOrDefault(face))];

    /// <summary>The rivals' report of a walk: those met in order, then where each one still free stands.</summary>
    public static string EnemyMoves(IEnumerable<string> entries) => string.Join(",", entries);

    public void Init(SugorokuTopResponse response)
    {
        (data, recoveryInfo) = (response, response.Recovery);
        var ids = (response.Dice ?? []).Select(dice => dice.Item.Id).ToHashSet();
        // Emptied first, so that a second Init carries nothing over from an earlier response.
        UserDiceItems.Clear();
        UserDiceItems.Save([.. GlobalDataManager.I.Data.UserItem.GetAll().Where(item => ids.Contains(item.ItemId))]);
    }

    public IEnumerator SetUp()
    {
        if (hasSetUp || data is null)
        {
            yield break;
        }

        // Raised before the first yield, so a second call during the building leaves at once.
        hasSetUp = true;
        restMoveCount.SetCount(0);
        diceController.SetUp();
        yield return board.SetUp(
            data.PlayerChara, data.EnemyCharas ?? [], data.Nodes ?? [], (data.BoardWidth, data.BoardHeight),
            data.RestEnemyCount);
        HasFailed = board.HasFailed;
        tapReceiver.RemoveAllListener();
        // Taps stay off until a turn has its dice ready to throw.
        tapReceiver.Enabled = false;
    }

    public void OnStart()
    {
        // A missing record and one in state None both mean that there is no turn to resume.
        if (recoveryInfo is not { State: > SugorokuRecoveryState.None } recovery)
        {
            board.SetZoomMin(false);
            return;
        }

        board.SetZoomMin(true);
        // Cleared before the routine starts, so that another OnStart does not replay the same
        // turn; the routine works from the local copy of the reference.
        recoveryInfo = null;
        StartRoutine(PlayInternal(recovery.Dice, recovery));
    }

    public void OpenSelectDiceDialog()
    {
        if (data is null || isMoving)
        {
            return;
        }

        // The null recovery makes the chosen dice begin with a roll request.
        selectDiceDialog.Open(data.Dice ?? [], UserDiceItems.GetAll(), dice => StartRoutine(PlayInternal(dice, null)));
    }

    /// <summary>
    /// Does not look at isMoving, so the caller has to see that no turn is running.
    /// </summary>
    public void Play(SugorokuDice dice, SugorokuRecoveryInfo? recovery) => StartRoutine(PlayInternal(dice, recovery));

    protected override void OnCreated() => selectDiceDialog.Node.Active = false;

    /// <summary>
    /// The recovery's state decides where the turn begins. Null or None runs all of it, RollDice
    /// skips the roll request but still throws, and a later state skips the throw and the roll-end
    /// too. The comparisons rest on the order of the enum's values.
    /// </summary>
    private IEnumerator PlayInternal(SugorokuDice dice, SugorokuRecoveryInfo? recovery)
    {
        hasNetworkError = false;
        isMoving = true;
        onUncontrollable?.Invoke();
        board.SetControllable(false);
        board.SetCharaTraceEnable(true);
        if (recovery is not { State: > SugorokuRecoveryState.None })
        {
            yield return RequestRollDice(dice.Item.Id);
            if (hasNetworkError)
            {
                // OnRequesetError has by now given control back and left for Home, so nothing
                // remains to be done here.
                yield break;
            }
        }

        var moveCount = 0;
        int[] decideDiceIndexes = [];
        int[] diceValues = [];
        // Takes the face indexes from the dice controller, in a throw or a recovery. It must have
        // run before the controller's routine ends, since the roll-end request and the walk read
        // these locals.
        void Decide(int[] result)
        {
            decideDiceIndexes = result;
            // With a table of 1, 2, 3, the faces 0 and 2 give the steps 1 and 3, so moveCount is
            // 4. An index outside the table counts as 0.
            diceValues = StepsOf(dice, result);
            moveCount = diceValues.Sum();
        }

        if (recovery is { State: > SugorokuRecoveryState.RollDice })
        {
            yield return diceController.Recovery(dice, recovery.DecidedValues ?? [], Decide);
        }
        else
        {
            yield return diceController.Ready(dice);
            var isWaiting = true;
            UIManager.I.ShowTouchScreen(true, false);
            tapReceiver.Enabled = true;
            tapReceiver.AddListener(() =>
            {
                // The listener takes itself off first, so one tap makes one throw.
                tapReceiver.RemoveAllListener();
                UIManager.I.HideTouchScreen();
                tapReceiver.Enabled = false;
                isWaiting = false;
            });
            yield return Wait.While(() => isWaiting);
            yield return diceController.RollDice(Decide);
            // Sends the face indexes, not the steps, and comes before the walk, so that a turn cut
            // short while walking can show these faces again.
            yield return RequestRollEnd(decideDiceIndexes);
            if (hasNetworkError)
            {
                yield break;
            }
        }

        restMoveCount.SetCount(moveCount);
        var rivalInfo = new List<string>();
        var playerMoveNodeNos = new List<int>(moveCount);
        // The callbacks gather what the move request needs while the walk goes on: the numbers of
        // the nodes and the rivals met. The counter shows what is left, so step 2 of 5 reads 3. A
        // null node sets off no stop effect.
        yield return board.MovePlayerChara(
            moveCount,
            step => restMoveCount.SetCount(moveCount - step),
            node => playerMoveNodeNos.Add(node.Data.NodeNo),
            node =>
            {
                if (node?.Data.RewardType == SugorokuRewardType.Stop)
                {
                    node.AwakeStopEffect();
                }
            },
            rival => rivalInfo.Add(rival.GetEncounteredInfo()));
        yield return Wait.Seconds(1);

        board.SetCharaTraceEnable(false);
        board.SetControllable(true);
        yield return board.MoveRivalChara(null);
        // Read after the rivals have moved, so that it gives their new places, and appended behind
        // the encounters, as EnemyMoves expects.
        rivalInfo.AddRange(board.GetCurrentRivalCharaInfo());
        SugorokuCharaInfo[]? enemyCharas = null;
        yield return RequestMove(
            [.. playerMoveNodeNos], EnemyMoves(rivalInfo), diceValues, response => enemyCharas = response.EnemyCharas);
        if (hasNetworkError)
        {
            yield break;
        }

        yield return board.RefillRivalChara(enemyCharas ?? []);
        // Listeners run while IsMoving is still true.
        onControllable?.Invoke();
        isMoving = false;
    }

    private IEnumerator RequestRollDice(int itemId)
    {
        var api = new SugorokuRollApi
        {
            Param = { ItemId = itemId },
            OnSuccess = response =>
            {
                GlobalDataManager.I.Data.SaveUserDataSet(response.UserData);
                // Saved here as well as in the global store, because the dice dialog reads its
                // amounts from this model.
                UserDiceItems.Save(response.UserData?.UserItems);
            },
            OnError = OnRequesetError,
        };
        yield return NetworkManager.I.RequestImpl(api);
    }

    private IEnumerator RequestRollEnd(int[] indexes)
    {
        var api = new SugorokuRollEndApi { Param = { DecidedValues = indexes }, OnError = OnRequesetError };
        yield return NetworkManager.I.RequestImpl(api);
    }

    /// <summary>
    /// Ends once the player has closed the reward dialog, not as soon as the response arrives, so
    /// the rivals are refilled after the rewards have been seen.
    /// </summary>
    private IEnumerator RequestMove(
        int[] nodeNos, string enemyMoves, int[] diceValues, Action<SugorokuMoveResponse> onSuccess)
    {
        var isRewardComfirm = false;
        var api = new SugorokuMoveApi
        {
            Param = { NodeNos = nodeNos, EnemyMoves = enemyMoves, DiceValues = diceValues },
            OnSuccess = response =>
            {
                onSuccess(response);
                GlobalDataManager.I.Data.SaveMasterDataSet(response.Master);
                if (response.Dialog is { Dialogs.Length: > 0 } dialog)
                {
                    SoundManager.I.SE.PlayOnLoad(SE_ID.TRANSITION);
                    UIManager.I.OpenDialog(dialog, () => isRewardComfirm = true);
                }
                else
                {
                    // Without a dialog nobody would confirm, and the wait below would not end.
                    isRewardComfirm = true;
                }

                if (response.Bingos is { } bingos)
                {
                    OutGameManager.I.Dialog.SetSugorokuBingoInfo(bingos);
                    OutGameManager.I.Dialog.ClearAllBingoDialogLines();
                }
            },
            OnError = OnRequesetError,
        };
        yield return NetworkManager.I.RequestImpl(api);
        // After a failure the success callback has not run and the flag stays false, so waiting
        // for it would hang the routine.
        if (!hasNetworkError)
        {
            yield return Wait.Until(() => isRewardComfirm);
        }
    }

    /// <summary>
    /// A failed request of a turn ends it and leads to Home. The network layer has already told the player, and drops
    /// a refused call that nobody sends again.
    /// </summary>
    private void OnRequesetError(ApiErrorEventArgs error)
    {
        hasNetworkError = true;
        onControllable?.Invoke();
        OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Home, 0, 0, 0);
    }
}
