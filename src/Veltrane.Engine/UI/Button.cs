namespace Veltrane.Engine.UI;

/// <summary>A clickable area with no look of its own.</summary>
public class Button : Element
{
    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        Clicked += _ => Click();
    }

    public event Action? OnClick;

    /// <summary>Clicks it as a key would: only while it is shown and interactable.</summary>
    public void Click()
    {
        if (IsShown && IsInteractableInHierarchy)
            OnClick?.Invoke();
    }
}
