namespace Zelvan.Game;

// What the tutorials point at in the crafting menu.
partial class CraftingMenu
{
    internal Node RulesPanel => parentRules;

    internal Node ValuesPanel => parentValues;

    internal Node FirstSlot => GetParentCard(0).Node;

    /// <summary>What a tap on the first slot does: the picker, or the card put there taken out.</summary>
    internal void TapFirstSlot() => GetParentCard(0).OnClick(true);

    internal Node SlotsPanel => center;
}
