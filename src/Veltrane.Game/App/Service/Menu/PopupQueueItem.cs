namespace Veltrane.Scripts.App.Service.Menu;

/// <summary>A popup waiting to open. <paramref name="Order"/> is its arrival number, which settles equal priorities.</summary>
internal readonly record struct PopupQueueItem(Action ShowAction, int Priority, int Order);
