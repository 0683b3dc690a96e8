namespace Noren.Game.Creatures;

/// <summary>Anything that walks the stage. A creature only wires its modules together and passes the engine's calls on to them.</summary>
public abstract class Creature : Component, ICreature
{
    /// <summary>Where items fly to and from.</summary>
    [Designer] internal Transform receiveTransform = null!;

    /// <summary>Carries the animator and the sprites, and is mirrored to turn the creature.</summary>
    [Designer] internal Transform spriteTransform = null!;

    public abstract ECreatureType CreatureType { get; }

    public Animator? Animator { get; protected set; }

}
