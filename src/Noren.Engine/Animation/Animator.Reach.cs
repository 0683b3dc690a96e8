namespace Noren.Engine.Animation;

public sealed partial class Animator
{
    private int _pass = -1;
    private bool _isReachOutOfView;

    /// <summary>
    /// How far, along either axis of its object, anything drawn under it can reach from the object's origin in any pose. Above
    /// 0, culling passes over all those renderers with one look while that bound is out of view: a walker's limbs move every
    /// frame, and finding each of them out of view cost more than drawing those in it.
    /// </summary>
    [field: Designer]
    public float Reach { get; set; }

    /// <summary>The area in the world that everything under it draws within, while it has a <see cref="Reach"/>.</summary>
    public Rect Outline
    {
        get
        {
            ref readonly var world = ref Transform.WorldMatrix;
            var half = Reach * new Vector2(MathF.Abs(world.M11) + MathF.Abs(world.M21), MathF.Abs(world.M12) + MathF.Abs(world.M22));
            return Rect.FromCenter(world.Translation, 2 * half);
        }
    }

    /// <summary>Looked at once in each picture, however many renderers ask.</summary>
    internal bool IsReachOutOf(in Rect worldView, int pass)
    {
        if (_pass != pass)
            (_isReachOutOfView, _pass) = (Reach > 0 && IsActiveAndEnabled && !Outline.Overlaps(worldView), pass);
        return _isReachOutOfView;
    }
}
