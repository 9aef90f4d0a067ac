namespace Veltrane.Scripts.Presentation.View.Units.Cover;

/// <summary>One soldier's hold on a place behind cover.</summary>
public sealed class FriendlyInfantryCoverReservation(FriendlyInfantryCoverNode node, int slotIndex)
{
    private bool _isReleased;

    public bool IsValid => node.IsRunning && !_isReleased;

    public Vector3 Position => node.IsDestroyed ? Vector3.Zero : node.GetSlotPosition(slotIndex);

    /// <summary>The way out of cover.</summary>
    public Vector3 Forward => node.IsDestroyed ? Vector3.Forward : node.Forward;

    public void Release()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        node.ReleaseSlot(slotIndex);
    }
}
