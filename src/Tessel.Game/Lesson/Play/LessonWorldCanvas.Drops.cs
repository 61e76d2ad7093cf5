/*
 * Drops a turn's rewards from the characters' labels and flies them to the HUD counters. DropGems
 * takes one pooled item for each reward and staggers their falls; Fly and then Land follow as
 * callbacks of the animations. The caller polls IsFinishDropGems, which CleanupForNextTurn sets
 * back to false for the next turn. The pool in cacheLessonDropItems is filled by Setup and grows
 * on demand.
 */
namespace Tessel.LessonPlay;

// The gems and items of a turn: each falls from the character that earned it and flies into its counter.
partial class LessonWorldCanvas
{
    private const float FlightSeconds = 0.5f;
    private const float BonusInterval = 0.1f;
    private const float Interval = 0.2f;
    private static readonly Vector3 DropStart = new(0, -110, 0);

    public bool IsFinishDropGems() => m_isFinishDropGems;

    public void UpdateDropBeadsText() => m_hud.UpdateDropBeadsText();

    public void DropGems()
    {
        // The pattern covers a missing result, a missing list and an empty one. The flag must
        // still be set here, or whoever polls it would wait for drops that don't come.
        if (Data.turnResult?.DropItems is not [_, ..] drops)
        {
            m_isFinishDropGems = true;
            return;
        }

        var (started, landed) = (0, 0);
        foreach (var drop in drops)
        {
            // Slot 1 is used only when its label is alive and its card number matches; anything
            // else falls to slot 0. If slot 0 has no live label, the drop starts from the label
            // root.
            var slot = m_charaTracks[1].IsAlive() && drop.UserCardNo == m_charaTracks[1]!.GetUserCardID() ? 1 : 0;
            var from = m_charaTracks[slot].IsAlive() ? m_charaTracks[slot]!.Node : track_root_;
            foreach (var item in drop.Items ?? [])
            {
                var dropItem = DropItemAt(started);
                // The pooled item sits directly under its holder, and it is the holder that
                // changes parents.
                var holder = dropItem.Node.Parent!;
                holder.Active = true;
                holder.SetParent(from, keepWorld: false);
                holder.LocalPosition = DropStart;
                holder.LocalScale = new Vector3(1.2f);
                // An earlier flight left the item at half size, so it is put back before reuse.
                dropItem.Node.LocalScale = Vector3.One;
                // The delay grows with the running count over all characters: the third drop waits
                // 2 × 0.2 = 0.4 s, or 0.2 s in a bonus.
                var delay = started * (Data.IsDropBonusSS() ? BonusInterval : Interval);
                dropItem.PlayDropAnimation(item, delay, slot == 0, () => Fly(dropItem, holder));
                started++;
            }
        }

        // Entries may be there with no items in them, and then no Fly would set the flag.
        if (started == 0)
        {
            m_isFinishDropGems = true;
        }

        void Fly(LessonDropItem dropItem, Node holder)
        {
            SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.GemArrive);
            dropItem.ShowDropEffect(true);
            var target = m_hud.GetBeadsRectTransform(dropItem.GetItemID());
            var node = dropItem.Node;
            var to = target.Position;
            // Different easings on x and y bend the path: x starts slowly while y starts fast, so
            // the gem doesn't fly in a straight line.
            Tween.Chain()
                .With(node.MoveXTo(to.X, FlightSeconds).Eased(Easing.InQuad))
                .With(node.MoveYTo(to.Y, FlightSeconds).Eased(Easing.OutQuad))
                .With(node.ScaleTo(0.5f, FlightSeconds))
                .WhenDone(() => Land(dropItem, holder, target));

            // The turn goes on as the last drop takes off.
            if (++landed == started)
            {
                m_isFinishDropGems = true;
            }
        }
    }

    private void Land(LessonDropItem dropItem, Node holder, Node target)
    {
        // The tween can end after the canvas has been destroyed, and then there is no HUD or pool
        // to return to.
        if (!this.IsAlive())
        {
            return;
        }

        m_hud.ShowBeadsGetEffect(target);
        // Takes the holder out of the character's label, which CleanupForNextTurn destroys, and
        // back to the pool.
        holder.SetParent(m_dropItemPoolTrans, keepWorld: false);
        dropItem.ShowDropEffect(false);
        holder.Active = false;
    }

    /// <summary>The pool grows when a turn drops more than it holds; drops are never destroyed in a lesson.</summary>
    private LessonDropItem DropItemAt(int index)
    {
        // Index 20 with 20 items in the pool adds one more. Indexes start at 0 each turn, so the
        // same items are used again.
        while (cacheLessonDropItems.Count <= index)
        {
            cacheLessonDropItems.Add(NewDropItem());
        }

        return cacheLessonDropItems[index];
    }

    private void FillDropPool()
    {
        while (cacheLessonDropItems.Count < DropItemInitialCacheNum)
        {
            cacheLessonDropItems.Add(NewDropItem());
        }
    }

    private LessonDropItem NewDropItem()
    {
        var holder = m_objDropGem.Instantiate(m_dropItemPoolTrans);
        holder.Active = false;
        // The holder has just been switched off, so the search has to include inactive nodes.
        var item = holder.GetInChildren<LessonDropItem>(includeInactive: true)!;
        item.CreateDropEffect(m_objDropGemFx, item.Node);
        item.ShowDropEffect(false);
        return item;
    }
}
