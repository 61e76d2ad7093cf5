/*
 * Animates a stamp that falls onto a reward. PlayTween poses it large and transparent, then chains
 * a wait, a fade, a shrink to normal size and the press, with smoke drifting alongside; the end of
 * the chain calls SetActive for the pose at rest. SetActive can also be used alone to skip the
 * animation. InitEffect must run before the press if sparkles are wanted.
 */
namespace Tessel.UI;

/// <summary>The stamp that comes down on a reward to mark it as obtained.</summary>
public sealed partial class GetIcon : Component
{
    public const float ANIM_TIME_SCALE = 0.25f;
    public const float ANIM_TIME_SMOKE = 0.2f;

    private const uint StampSound = 94;
    private const float SmokeDrift = 30;

    /// <summary>Moves the stamp to the lowest sorting layer once it has come to rest.</summary>
    [Authored] public bool m_isChangeIconCanvasLayer;

    [Authored] private Canvas canvas;
    [Authored] private Image icon;
    [Authored] private List<Image> smokes = [];
    [Authored] private Node effectResource;
    private OneshotEffect? effect;
    private TweenChain? sequence;

    public void InitEffect() => effect = Utility.InstantiateGetComponent<OneshotEffect>(effectResource, Node);

    /// <summary>
    /// Sorting is overridden throughout the fall; the argument counts at the end, when SetActive
    /// applies it.
    /// </summary>
    public TweenChain PlayTween(bool isOverrideSorting = true)
    {
        Pose(isActive: true, isOverrideSorting: true, alpha: 0, scale: 3);
        sequence?.Complete();

        // The press starts 0.875 seconds in: 0.5 of waiting, 0.125 of fading and 0.25 of shrinking
        // from 3 to 1.
        var stamp = Tween.Chain().Wait(0.5f)
            .Then(icon.FadeTo(1, ANIM_TIME_SCALE / 2).Eased(Easing.InQuad))
            .Then(icon.Node.ScaleTo(Vector3.One, ANIM_TIME_SCALE).Eased(Easing.InQuad))
            .Then(PlayPressAction());
        foreach (var (index, smoke) in smokes.Index())
        {
            // The first smoke moves 30 left and the second 30 right over 0.4 seconds, the time its
            // fade takes to go in and out at 0.2 each way.
            var drift = index % 2 == 1 ? SmokeDrift : -SmokeDrift;
            stamp.With(smoke.FadeTo(1, ANIM_TIME_SMOKE).Eased(Easing.InQuad).Looped(2, LoopMode.BackAndForth))
                .With(smoke.Node.MoveAnchoredXTo(drift, ANIM_TIME_SMOKE * 2).Relative());
        }

        return sequence = stamp.OwnedBy(this).WhenDone(() => SetActive(true, isOverrideSorting));
    }

    /// <summary>
    /// Scales the whole node, whereas the fall scales just the icon, so the two do not disturb each
    /// other.
    /// </summary>
    public TweenChain PlayPressAction() => Tween.Chain()
        .Call(Strike)
        .Then(Node.ScaleTo(new Vector3(0.9f), 0.1f).Eased(Easing.OutQuad).Looped(2, LoopMode.BackAndForth));

    /// <summary>Shows or hides the stamp at rest.</summary>
    public void SetActive(bool isActive, bool isOverrideSorting = true)
    {
        Pose(isActive, isOverrideSorting, alpha: 1, scale: 1);
        // The routine is started only on a node that is active in the tree, so hiding the stamp
        // leaves its layer alone.
        if (Node.ActiveInTree && m_isChangeIconCanvasLayer)
        {
            StartRoutine(SinkNextFrame());
        }
    }

    private void Pose(bool isActive, bool isOverrideSorting, float alpha, float scale)
    {
        (Node.Active, canvas.OverrideSorting) = (isActive, isOverrideSorting);
        icon.Color = icon.Color.WithAlpha(alpha);
        icon.Node.SetLocalScale(scale);
        foreach (var smoke in smokes)
        {
            smoke.Color = smoke.Color.WithAlpha(0);
            // The drift is relative, so without this return to zero a replay would start where the
            // last one ended.
            smoke.Node.SetAnchoredPositionZero();
        }
    }

    private void Strike()
    {
        // Without InitEffect there is no effect, and the strike is just the sound.
        if (effect.IsAlive())
        {
            effect.Node.SetLayerRecursively(canvas.Root.Node.Layer);
            effect.Node.SetLocalPosition(0, 0, -50);
            effect.Show();
        }

        SoundManager.I.SE.PlayOnLoad(StampSound);
    }

    private IEnumerator SinkNextFrame()
    {
        yield return null;
        canvas.SortingLayer = SortinLayers.GetID(SortinLayers.Layer.Default);
    }
}
