namespace Noren.Engine.Particles;

/// <summary>Fixed at birth. Where it is follows from its age, so a particle that nobody draws costs nothing.</summary>
internal readonly struct Particle
{
    private const float SwayRate = 1.7f;

    private readonly double _birth;
    private readonly Vector2 _origin;
    private readonly Vector2 _velocity;
    private readonly Sprite _sprite;
    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _scale;
    private readonly float _rotation;
    private readonly float _spin;

    /// <summary>Where in its swing it starts, and how far aside that is, which each frame's sway is measured from.</summary>
    private readonly (float Phase, float From) _sway;

    /// <summary>How far from its pivot the sprite reaches at the particle's largest, however it turns.</summary>
    private readonly float _extent;

    public Particle(ParticleStyle style, Vector2 origin, double birth)
    {
        _birth = birth;
        _origin = origin + (style.Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f));
        _velocity = Maths.FromAngle(style.Direction.Draw()) * style.Speed.Draw();
        _sprite = Chance.Pick(style.Sprites);
        _color = Chance.Pick(style.Colors);
        _lifetime = style.Lifetime.Draw();
        _scale = style.Scale.Draw();
        _rotation = style.Rotation.Draw();
        _spin = style.Spin.Draw();
        var phase = Chance.Value * MathF.Tau;
        _sway = (phase, MathF.Sin(phase));

        var bounds = _sprite.Bounds;
        var corner = Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max));
        _extent = corner.Length() * MathF.Abs(_scale) * MathF.Max(1, MathF.Abs(style.EndScale));
    }

    public double Death => _birth + _lifetime;

    /// <param name="seen">The part of the world in view, where the particles fly in the world; one wholly outside it is left out.</param>
    public void Draw(DrawList list, ParticleStyle style, double now, Vector2 emitter, in Matrix3x2 toScreen, in Rect? seen)
    {
        var age = (float)(now - _birth);
        var life = age / _lifetime;
        if (life >= 1)
            return;

        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var place = _origin + (_velocity * coasted) + (style.Gravity * (age * age / 2));
        if (style.Sway != 0)
            place.X += style.Sway * (MathF.Sin(_sway.Phase + (age * SwayRate)) - _sway.From);
        if (style.WrapsInArea)
            place -= style.Area * Vector2.Round((place - emitter) / style.Area);
        if (seen is { } view && !view.Inflated((_extent * 1.01f) + 0.01f).Contains(place))
            return;

        var pose =
            Matrix3x2.CreateRotation((_rotation + (_spin * age)) * Maths.DegreesToRadians) * (_scale * float.Lerp(1, style.EndScale, life));
        pose.Translation = place;
        var opacity = MathF.Min(life < style.FadeIn ? life / style.FadeIn : 1, 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        list.Transform = pose * toScreen;
        list.Add(_sprite, _sprite.Bounds, _color.WithAlpha(_color.A * opacity));
    }
}
