/*
 * Tells apart the two looks a reward card can be dealt in.
 */
namespace Quorvan.Optimization.DailyRewards.Enums;

internal enum CardTypes
{
    Blue,
    Gold,
}
