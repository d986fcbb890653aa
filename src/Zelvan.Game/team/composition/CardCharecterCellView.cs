namespace Zelvan.Game;

public sealed record PlayerCardCharecterData(PlayerClass playerClass, bool isChangeInComposition, bool isOther);

/// <summary>A recycling list's cell of one composition card, for a list too long to keep every card made.</summary>
public sealed class CardCharecterCellView(float cardScale = 1) : Component
{
    public const string KEY_SUB = "Substitute";

    public readonly ItemCardCompositionController Card = new(cardScale);

    public void SetData(PlayerCardCharecterData data) =>
        Card.Init(data.playerClass, data.isChangeInComposition, data.isOther);

    protected override Element Build() => new Node(Card);
}
