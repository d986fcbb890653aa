namespace Zelvan.Rules;

/// <summary>The group an offer is shown in.</summary>
public enum OfferTag
{
    None = 0,
    Sys = 1,
    DirectPlayer = 2,
    Legend = 3,
    King = 4,
    Booster = 5,
}

/// <summary>What a staged offer is built around.</summary>
public enum OfferType
{
    None = 0,
    Club = 1,
    Player = 2,
}

/// <summary>The occasion of an extra prize.</summary>
public enum OfferDateType
{
    None = 0,
    Yalda = 1,
    Eid = 2,
}
