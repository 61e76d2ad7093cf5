/*
 * Plays a list of login bonuses in sequence over the home screen. OpenImpl covers the screen, sets
 * the total bonus aside and passes the others one by one to LoadAndPlayLoginBonus. That loads a
 * panel, prepares it under the cover, uncovers it for play, and covers the screen again before
 * destroying it. The cover is lifted for good, and the sequence item marked as ended, only after
 * the last bonus.
 */
namespace Tessel.OutGame;

/// <summary>
/// Shows the day's login bonuses one after another, each on the panel that its bundle holds, behind one cover.
/// </summary>
public sealed class LoginBonusPlayer(PanelHomeStateTop owner, LoginBonus[] data)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    private static LoadingLogoController Logo => UIManager.I.LoadingLogo;

    public override void Start() =>
        m_Owner.StartRoutine(OpenImpl([.. data], m_Owner.GreetingCover, () => IsEnd = true));

    /// <summary>A component of the template's root whose class names an oldest app and a stand-in.</summary>
    public static bool TryGetResourceVersion(Node? resource, out ResourceVersion? resourceVersion)
    {
        resourceVersion = null;
        if (resource is null)
        {
            return false;
        }

        foreach (var component in resource.Components)
        {
            // The first component that carries the attribute wins, since ??= skips the lookup once
            // a version is found.
            resourceVersion ??= component.GetType().GetCustomAttributes(typeof(ResourceVersion), inherit: true)
                .OfType<ResourceVersion>().FirstOrDefault();
        }

        return resourceVersion is not null;
    }

    private static IEnumerator OpenImpl(List<LoginBonus> list, FadeHold cover, Action onComplete)
    {
        yield return OutGameManager.CoverScreen(cover);
        SetFooterEffect(false);

        // The total count is no panel of its own: it rides along on the first normal one.
        var total = list.Find(bonus => bonus.Type == LoginBonusType.Total);
        // With no total bonus this removes null, which a list simply does not find.
        list.Remove(total!);
        foreach (var bonus in list)
        {
            yield return LoadAndPlayLoginBonus(bonus, cover, panel =>
            {
                if (panel is PanelNormalLoginBonus normal && total is not null)
                {
                    normal.SetTotalLoginBonusData(total);
                    // Cleared once handed over, so later normal panels do not receive it too.
                    total = null;
                }
            });
        }

        SetFooterEffect(true);
        yield return OutGameManager.UncoverScreen(cover);
        onComplete();
    }

    private static IEnumerator LoadAndPlayLoginBonus(
        LoginBonus loginBonus, FadeHold cover, Action<IPanelLoginBonus>? onSet)
    {
        Node? resource = null;
        Logo.SetEnable(true);
        yield return Load(loginBonus.AssetName, loaded => resource = loaded);
        if (TryGetResourceVersion(resource, out var version)
            && version!.GetAlternativeResourceName() is { Length: > 0 } alternative
            && !version.IsGuaranteedVersion())
        {
            resource = null;
            yield return Load(alternative, loaded => resource = loaded);
        }

        if (resource is null)
        {
            // A skipped bonus leaves the cover in place for the next one.
            Logo.SetEnable(false);
            yield break;
        }

        var instance = UIManager.I.PutUp(resource, UIManager.I.UICanvasRoot);
        if (instance.Get<IPanelLoginBonus>() is not { } panel)
        {
            // A bundle without a panel would otherwise stay over Home for good.
            instance.Destroy();
            Logo.SetEnable(false);
            yield break;
        }

        var isWait = true;
        // Set and onSet both come before Prepare, which may read what they hand over.
        panel.Set(loginBonus, () => isWait = false);
        onSet?.Invoke(panel);
        yield return panel.Prepare();
        Logo.SetEnable(false);
        yield return OutGameManager.UncoverScreen(cover);

        panel.Play();
        yield return Wait.While(() => isWait);
        // Raised again before Close, as a panel may call back at once. Both callbacks lower this
        // same flag, so a second onTapNext during closing would end the wait early.
        isWait = true;
        panel.Close(() => isWait = false);
        yield return Wait.While(() => isWait);
        yield return OutGameManager.CoverScreen(cover);
        panel.End();
    }

    /// <summary>
    /// A failure ends the wait without calling onLoaded, so the caller sees it as a resource that
    /// is still null.
    /// </summary>
    private static IEnumerator Load(string name, Action<Node> onLoaded) => Callback.Await(done =>
        AssetBundleLoader.I.Load<Node>(
            ResourcePath.GetLoginBonusPanelPath(name),
            loaded =>
            {
                onLoaded(loaded);
                done();
            },
            _ => done()));

    private static void SetFooterEffect(bool isActive)
    {
        if (OutGameManager.I.IfAlive()?.Footer is { } footer)
        {
            footer.SetEnableEffect(isActive);
        }
    }
}
