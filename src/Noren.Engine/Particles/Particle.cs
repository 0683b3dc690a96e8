namespace Noren.Engine.Particles;

/// <summary>Fixed at birth. Where it is follows from its age, so a particle that nobody draws costs nothing.</summary>
internal readonly struct Particle(ParticleStyle style, Vector2 origin, double birth)
{
    private const float SwayRate = 1.7f;

    private readonly Vector2 _origin = origin + (style.Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f));
    private readonly Vector2 _velocity = Maths.FromAngle(style.Direction.Draw()) * style.Speed.Draw();
    private readonly Sprite _sprite = Chance.Pick(style.Sprites);
    private readonly Color _color = Chance.Pick(style.Colors);
    private readonly float _lifetime = style.Lifetime.Draw();
    private readonly float _scale = style.Scale.Draw();
    private readonly float _rotation = style.Rotation.Draw();
    private readonly float _spin = style.Spin.Draw();

    /// <summary>Where in its swing it starts, and how far aside that is, which each frame's sway is measured from.</summary>
    private readonly (float Phase, float From) _sway = Swing(Chance.Value * MathF.Tau);

    public double Death => birth + _lifetime;

    public void Draw(DrawList list, ParticleStyle style, double now, Vector2 emitter, in Matrix3x2 toScreen)
    {
        var age = (float)(now - birth);
        var life = age / _lifetime;
        if (life >= 1)
            return;

        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var place = _origin + (_velocity * coasted) + (style.Gravity * (age * age / 2));
        if (style.Sway != 0)
            place.X += style.Sway * (MathF.Sin(_sway.Phase + (age * SwayRate)) - _sway.From);
        if (style.WrapsInArea)
            place -= style.Area * Vector2.Round((place - emitter) / style.Area);

        var pose =
            Matrix3x2.CreateRotation((_rotation + (_spin * age)) * Maths.DegreesToRadians) * (_scale * float.Lerp(1, style.EndScale, life));
        pose.Translation = place;
        var opacity = MathF.Min(life < style.FadeIn ? life / style.FadeIn : 1, 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        list.Transform = pose * toScreen;
        list.Add(_sprite, _sprite.Bounds, _color.WithAlpha(_color.A * opacity));
    }

    private static (float Phase, float From) Swing(float phase) => (phase, MathF.Sin(phase));
}
