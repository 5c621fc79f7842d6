/*
 * Describes one benchmark scene, level 47 left idle without its help, with a time and a byte
 * budget.
 */
namespace Quillmere.Tools;

internal sealed class LevelBench : IBenchScenes
{
    public IEnumerable<BenchScene> Scenes =>
    [
        new("level-idle", "level", MedianBudget: 1.3f)
        {
            BytesBudget = 1024,
            Profile = profile => (profile.Level, profile.ShowHelp) = (47, false),
        },
    ];
}
