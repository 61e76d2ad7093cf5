using Tessel.OutGame;
using Tessel.Tutorial;
using VantorNative;

namespace Tessel.Data;

/// <summary>Offers the query of the link that opened the game to the handlers, and shows their messages.</summary>
public sealed class StartParamController
{
    private readonly StartParamAbstract[] startParamData;

    public StartParamController()
        : this(new StartParamHalvexVisitor(), new StartParamHalvexStampRally())
    {
    }

    internal StartParamController(params StartParamAbstract[] handlers) => startParamData = handlers;

    public static StartParamStruct[] GetStartParams() => Parse(Native.GetStartParam());

    public void CheckParam() => Offer(null);

    public void ApplicationFocus()
    {
        var remaining = startParamData.Length;
        Offer(() =>
        {
            if (--remaining == 0 && OutGameManager.IsValid())
            {
                GlobalDataManager.I.StartRoutine(ShowMessageImpl());
            }
        });
    }

    /// <summary>Messages are held back until the tutorial is complete.</summary>
    public bool HasMessages() =>
        TutorialManager.IsCompleteTutorial() && startParamData.Any(handler => handler.HasMessages);

    /// <summary>Takes the waiting messages out of the handlers.</summary>
    public List<string> GetMessages()
    {
        if (!HasMessages())
        {
            return [];
        }

        var messages = startParamData.SelectMany(handler => handler.GetMessages()).ToList();
        Array.ForEach(startParamData, handler => handler.ClearMessages());
        return messages;
    }

    public IEnumerator ShowMessageImpl()
    {
        foreach (var message in GetMessages())
        {
            yield return Callback.Await(closed => UIManager.I.OpenDialog(message, closed, ""));
        }
    }

    /// <summary>Escapes are not decoded, and a part without a value is skipped.</summary>
    internal static StartParamStruct[] Parse(string? url) => url?.Split('?', 2) is [_, var query]
        ?
        [
            .. query.Split('&')
                .Select(part => part.Split('='))
                .Where(splits => splits.Length > 1)
                .Select(splits => new StartParamStruct(splits)),
        ]
        : [];

    private void Offer(Action? onHandlerDone)
    {
        var startParams = GetStartParams();
        foreach (var handler in startParamData)
        {
            handler.CheckParam(startParams, onHandlerDone);
        }
    }
}
