/*
 * Builds store addresses from GameSettings and opens them through NetBoxes.OpenLink. OpenInStore
 * joins the store address, a path and the package id, in that order, so a path has to end just
 * where the id follows, as "comment?id=" does. It is static, so StoreInAppUpdate can call it
 * without an Instance.
 */
namespace Zelvan.Game;

/// <summary>The store that a build is made for.</summary>
public enum ApkType
{
    Bazar = 0,
    Myket = 1,
}

/// <summary>Sends the player to the game's pages in the store.</summary>
public sealed class MarketConnector : Component
{
    public static MarketConnector Instance { get; private set; }

    public static string appLink => GameSettings.Current.StoreAppPages + GameSettings.Current.PackageId;

    public ApkType ApkType => ApkType.Myket;

    protected override void Awake() => Instance = this;

    public void Rate() => OpenInStore("comment?id=");

    public void OpenAPP() => Rate();

    public void OpenURL() => NetBoxes.OpenLink(appLink);

    public void OpenDeveloperWeb() => OpenInStore("developer/");

    internal static void OpenInStore(string path) =>
        NetBoxes.OpenLink(GameSettings.Current.StoreAddress + path + GameSettings.Current.PackageId);
}

public static class StoreInAppUpdate
{
    public static void CheckForUpdate() => MarketConnector.OpenInStore("check-update?id=");
}
