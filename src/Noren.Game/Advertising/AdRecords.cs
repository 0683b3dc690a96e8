namespace Noren.Game.Advertising;

/// <summary>What the mediation service says was earned. What the game pays is up to whoever asked for the advertisement.</summary>
public readonly record struct AdReward(string Label, int Amount);

/// <summary>One advertisement: the id of the unit it was loaded for, who served it, where, and its revenue in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string Placement, double Revenue);

public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);
