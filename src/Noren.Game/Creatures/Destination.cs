namespace Noren.Game.Creatures;

/// <summary>Where a villager is sent. It trades only with the building that <paramref name="Key"/> names.</summary>
public readonly record struct Destination(string Key, Transform Target);

/// <summary>One stop of a guest's route and what the guest does there.</summary>
public readonly record struct Waypoint(string Key, Transform Target, Action OnArrived);
