namespace Zelvan.Game;

/// <summary>The cards that the player has not looked at yet, kept on the device.</summary>
public sealed class NewPlayer
{
    const string KEY = "NewPlayer";

    List<string>? playerCollection;

    /// <summary>Read on first use, so that a card granted early cannot overwrite the stored list.</summary>
    public List<string> PlayerCollection
    {
        get => playerCollection ??= Stored();
        set => playerCollection = [.. value];
    }

    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    public void Load() => playerCollection = Stored();

    public void Save()
    {
        Prefs.SetString(KEY, string.Join(',', PlayerCollection));
        Prefs.Save();
    }

    public void Add(params string[] _pks)
    {
        var added = _pks.Except(PlayerCollection).ToList();
        PlayerCollection.AddRange(added);
        if (added.Count > 0)
            Save();
    }

    public void Remove(string _pk)
    {
        if (!PlayerCollection.Remove(_pk))
            return;
        Save();
        UpdateAlert();
    }

    public void UpdateAlert(PlayerPostType postType = PlayerPostType.None, bool isCheck = false)
    {
        if (isCheck)
            CheckRemovePlayerCollection();
        AlertSystem.EvaluateAsync(AlertType.NewPlayerCard).Forget();
    }

    public void ResetSeason()
    {
        playerCollection = [];
        Prefs.Delete(KEY);
        Prefs.Save();
    }

    public bool IsNew(string _pk)
    {
        CheckRemovePlayerCollection();
        return PlayerCollection.Contains(_pk);
    }

    /// <summary>Forgets the cards that the club no longer has.</summary>
    public void CheckRemovePlayerCollection() =>
        PlayerCollection.FindAll(pk => Team.GetPlayer(pk) is null).ForEach(Remove);

    /// <summary>-1 when there is no new card at all.</summary>
    public int GetCountNew(PlayerPostType postType, bool isCheck = false)
    {
        if (isCheck)
            CheckRemovePlayerCollection();
        if (PlayerCollection.Count == 0)
            return -1;
        return PlayerCollection.Count(pk =>
            postType == PlayerPostType.None || Team.GetPlayer(pk)?.PostType == postType
        );
    }

    static List<string> Stored() => [.. Prefs.GetString(KEY, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];
}
