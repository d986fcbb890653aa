using System.Text.RegularExpressions;

namespace Zelvan.Game;

/// <summary>A pack's name, such as "ShopGold2", is its kind with a shop prefix and a grade.</summary>
public static class PackNames
{
    public static PackType KindOf(string name, PackType fallback = PackType.None) =>
        Regex.Replace(name, "Shop|[0-9]", "").ToEnum(fallback);

    public static Sprite Picture(PackType kind, int league) =>
        DataController.Instance.DSOUI.GetPackData(kind).backPack.GetData(league);
}
