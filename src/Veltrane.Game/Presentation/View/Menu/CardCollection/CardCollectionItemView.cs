namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>A card in the collection.</summary>
public sealed class CardCollectionItemView : CardItemView;
