namespace Noren.Engine.Text;

/// <summary>One letter or inline sprite of a text, with the style that its tags gave it. Lengths are in ems.</summary>
internal struct Symbol
{
    public char Character;
    public Font Font;
    public int Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public float Advance;

    public readonly bool IsSpace => Character is ' ' or '\t' or '\n';
}
