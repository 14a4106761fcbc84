/*
 * Picks how DamagedFiles spoils a file, by round number modulo member count.
 */
namespace Quillonmoor.Dev;

public enum FileDamage
{
    Truncated,
    Emptied,
    Noise,
}
