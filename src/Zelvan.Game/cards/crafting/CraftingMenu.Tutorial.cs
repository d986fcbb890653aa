namespace Zelvan.Game;

// What the tutorials point at in the crafting menu.
partial class CraftingMenu
{
    internal Node RulesPanel => parentRules;

    internal Node ValuesPanel => parentValues;

    internal Node FirstSlot => GetParentCard(0).Node;

    internal Node SlotsPanel => center;
}
