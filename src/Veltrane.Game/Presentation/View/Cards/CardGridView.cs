using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Scripts.Presentation.View.Cards;

/// <summary>The battle screen's card bar: the hand with its keys, the card that comes next, and the mana beneath.</summary>
/// <remarks>Slots are places within the hand, so the cards keep to them when the window or the layout changes.</remarks>
public sealed class CardGridView : Component
{
    private const float BarWidth = 1090f;
    private const float Spacing = 18f;
    private const int KeyedSlots = 6;

    private readonly ManaBarView _mana;
    private readonly Group _cardPanel;
    private readonly Group _hand = new();
    private readonly Group _gridObject = new();
    private readonly Element _fuelTransform = new Element().Sized(ManaBarView.PanelHeight).At(Anchor.Left);
    private readonly CardItemView _nextCardView = new(isPreview: true);
    private AdaptiveGridLayout _grid;

    public CardGridView(ManaBarView mana)
    {
        _mana = mana.With(_fuelTransform);
        _hand.With(_nextCardView.Button.Sized(100f, 133f).Named("Next").Inactive(), _gridObject);
        _cardPanel = new Group { _hand.Named("Hand"), mana }.Inactive().Named("Cards");
        AttachTo(new Group { _cardPanel }.Stretch(Theme.Margin, Theme.Padding));
    }

    /// <summary>Where cards come from, on the canvas.</summary>
    public Vector3 EntryPoint => _nextCardView.Button.Position;

    /// <summary>Puts the bar in a bottom corner or the bottom centre, with the next card on its inner side.</summary>
    public void Align(Vector2 anchor)
    {
        _mana.At(anchor);
        _hand.At(anchor, 0f, ManaBarView.PanelHeight + 14f);
        var isRight = anchor == Anchor.BottomRight;
        _nextCardView.Button.At(isRight ? Anchor.BottomLeft : Anchor.BottomRight, Anchor.Center, isRight ? -80f : 80f, 66.5f);
    }

    public void SetCardPanelVisible(bool visible) => _cardPanel.Active = visible;

    /// <summary>Removes all cards and lays out empty slots.</summary>
    public void ResetSlots(int count)
    {
        _grid = new(BarWidth, Math.Max(count, KeyedSlots), Spacing);
        _hand.Sized(MathF.Max(0f, _grid.WidthOf(count)), _grid.CellSize.Y);
        _gridObject.DestroyChildren();
        for (var slot = 0; slot < Math.Min(count, KeyedSlots); slot++)
            _gridObject.Add(Theme.KeyCap($"{slot + 1}").At(Anchor.TopLeft, Anchor.Bottom, SlotPosition(slot).X, 9f));
    }

    public Vector2 SlotPosition(int slot) => _grid.CenterOf(slot);

    /// <param name="slot">Without one, the card waits unseen.</param>
    public CardItemView AddCard(string name, int? slot)
    {
        var card = new CardItemView();
        var (size, center) = (_grid.CellSize, SlotPosition(slot ?? 0));
        card.Button.Sized(size.X, size.Y).At(Anchor.BottomLeft, Anchor.Center, center.X, center.Y).Named(name).CachedLook();
        card.Button.Active = slot is not null;
        _gridObject.Add(card.Button);
        return card;
    }

    public void ShowNextCard(IUnitConfig config, int manaCost)
    {
        _nextCardView.SetupView(config, manaCost);
        _nextCardView.Button.Active = true;
    }

    public void HideNextCard() => _nextCardView.Button.Active = false;

    public void ShowManaRechargeHint()
    {
        var hint = CardHint.Build("MANA RECHARGES", Theme.SmallSize, 0.82f).Sized(250f, 44f).Faded().Named("ManaRechargeHint");
        _fuelTransform.Add(hint.At(Anchor.Center, 130f, 36f));
        hint.LocalScale = new(0.85f);
        Tween.Sequence()
            .Append(hint.FadeTo(1f, 0.18f))
            .Join(hint.ScaleTo(1.06f, 0.18f).WithEase(Ease.OutBack))
            .AppendInterval(1.25f)
            .Append(hint.FadeTo(0f, 0.25f))
            .Link(hint).Unscaled().OnComplete(hint.Destroy);
    }
}
