/*
 * Hosts the talks that play over the shell. A player is instantiated from its template under the
 * manager's own node, kept in hostedTalk, and destroyed when the talk ends or its assets fail to
 * load. A long talk takes two steps, SetupLongTalk to load and StartLongTalk to execute, which
 * PlayLongTalk chains.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

partial class OutGameManager
{
    /// <summary>
    /// Not reset when a talk ends: IsOccupied tests whether the player is alive, so destroying it
    /// is what frees the shell.
    /// </summary>
    private Component? hostedTalk;

    private static RoomPairTalkManager roomPairTalkTemplate => Templates.Of<RoomPairTalkManager>();

    private static LongTalkManager longTalkTemplate => Templates.Of<LongTalkManager>();

    public void PlayPairTalk(LessonTalk talk, Action? onComplete)
    {
        var player = roomPairTalkTemplate.Instantiate(Node);
        hostedTalk = player;

        // The stage draws beneath the interface, so the background has to make way as well.
        canvas.Node.Active = background.Node.Active = false;
        player.PlayPairTalk(talk, () =>
        {
            // Runs while the shell is still hidden and the player alive, so IsOccupied is true
            // inside it. StartLongTalk calls back only after its clean-up.
            onComplete?.Invoke();
            canvas.Node.Active = background.Node.Active = true;
            Utility.DestroySceneObject(player);
        });
    }

    /// <param name="isUndispOtherUI">Hides the shell while the talk plays.</param>
    public void PlayLongTalk(string assetName, bool isUndispOtherUI, Action? onComplete, Action? onError = null) =>
        SetupLongTalk(assetName, player => StartLongTalk(player, isUndispOtherUI, onComplete), _ => onError?.Invoke());

    /// <summary>Makes a player and loads a talk into it, for <see cref="StartLongTalk"/>.</summary>
    public void SetupLongTalk(string assetName, Action<LongTalkManager>? onComplete, Action<string>? onError)
    {
        var player = longTalkTemplate.Instantiate(Node);
        hostedTalk = player;
        var logo = UIManager.I.LoadingLogo;
        // The logo counts its requests, so success and error must each take this one back.
        logo.SetEnable(true);
        player.LoadAssets(
            assetName,
            () =>
            {
                logo.SetEnable(false);
                onComplete?.Invoke(player);
            },
            error =>
            {
                Utility.DestroySceneObject(player);
                onError?.Invoke(error);
                logo.SetEnable(false);
            });
    }

    /// <inheritdoc cref="PlayLongTalk"/>
    public void StartLongTalk(LongTalkManager manager, bool isUndispOtherUI, Action? onComplete) => manager.Execute(
        () => canvas.Node.Active &= !isUndispOtherUI,
        () =>
        {
            // The &= above can only hide the canvas, so this activates it outright, whatever
            // isUndispOtherUI was.
            canvas.Node.Active = true;
            Utility.DestroySceneObject(manager);
            onComplete?.Invoke();
        });
}
