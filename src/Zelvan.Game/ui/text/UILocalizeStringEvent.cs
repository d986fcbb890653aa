namespace Zelvan.Game;

public enum TypeAutoArgomanes
{
    None,
    InfoHandler_Content_EndSeason,
}

/// <summary>A binding that can look its key up, and fetch its arguments from the configuration, each time it is shown.</summary>
public sealed class UILocalizeStringEvent : LocalizeStringEventUI
{
    public bool SetAuto;
    public string Key = "";
    public TypeAutoArgomanes TypeAutoArgomanes;

    public override void SetLocalizedStringOrText(string table, string? entry, string?[]? arguments = null)
    {
        // Enabling binds the automatic key, so it has to come before the entry that was asked for.
        if (Localization.Has(table, entry))
            Enabled = true;
        base.SetLocalizedStringOrText(table, entry, SetAutoArgomanes(arguments) ?? arguments);
    }

    public void SetLocalizedStringOrDefault(string table, string? entry, string?[]? arguments, string? defaultEntry)
    {
        if (!Localization.Has(table, entry) && Localization.Has(table, defaultEntry))
            base.SetLocalizedStringOrText(table, defaultEntry);
        else
            base.SetLocalizedStringOrText(table, entry, arguments);
    }

    public string[]? SetAutoArgomanes(string?[]? arguments) =>
        TypeAutoArgomanes == TypeAutoArgomanes.InfoHandler_Content_EndSeason
            ? [$"{MetaHandler.Instance.ResetSeason.CountRevival}"]
            : null;

    protected override void OnEnable()
    {
        if (SetAuto)
            SetLocalizedStringOrText(Reference.Table is "" ? "UI" : Reference.Table, Key);
        base.OnEnable();
    }
}
