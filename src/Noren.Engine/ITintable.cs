namespace Noren.Engine;

/// <summary>Something with an opacity that tweens and clips can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Something with a colour that tweens and clips can change.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
