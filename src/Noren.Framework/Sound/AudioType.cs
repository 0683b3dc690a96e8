/*
 * Separates two kinds of sound, effects and background music.
 */
namespace Zenfo.Audio;

public enum AudioType
{
    SFX,
    BGM,
}
