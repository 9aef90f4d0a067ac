/*
 * Calls one per-step callback on its components, each of which stores its own slot index so that
 * leaving needs no search. Leaving only empties the slot, and Run closes the gaps before its loop
 * starts.
 */
namespace Veltrane.Engine.Scenes;

/// <summary>The components that take one per-step callback, in the order they joined. It may change while it runs.</summary>
internal sealed class UpdateList(bool late)
{
    public const int NoSlot = -1;

    private readonly List<Component?> _slots = [];

    public void SetMember(Component component, bool isMember)
    {
        ref var slot = ref SlotOf(component);
        if (isMember && slot == NoSlot)
        {
            slot = _slots.Count;
            _slots.Add(component);
        }
        else if (!isMember && slot != NoSlot)
        {
            _slots[slot] = null;
            slot = NoSlot;
        }
    }

    public void Run()
    {
        CloseGaps();
        // The count is fixed here, so a component that joins during the run waits for the next
        // one.
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            if (late)
                _slots[i]?.RunLateUpdate();
            else
                _slots[i]?.RunUpdate();
        }
    }

    private ref int SlotOf(Component component) => ref late ? ref component.LateUpdateSlot : ref component.UpdateSlot;

    private void CloseGaps()
    {
        var kept = _slots.IndexOf(null);
        if (kept < 0)
            return;

        for (var i = kept + 1; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } component)
                continue;

            // From [A, null, B], B moves to slot 1. Its stored index must follow, or leaving later
            // would empty the wrong slot.
            SlotOf(component) = kept;
            _slots[kept++] = component;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }
}
