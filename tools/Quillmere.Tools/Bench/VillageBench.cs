/*
 * Describes one benchmark scene, a village late in the game whose view is moved on every frame.
 */
namespace Quillmere.Tools;

internal sealed class VillageBench : IBenchScenes
{
    /// <summary>
    /// One full sine: the target is 0 at frame 0, 1400 at 150, 0 at 300 and -1400 at 450.
    /// </summary>
    private const float FramesThereAndBack = 600;
    private const float Travel = 1400;

    public IEnumerable<BenchScene> Scenes =>
    [
        new("village-travel", SceneNames.Village, MedianBudget: 2)
        {
            ResidentMegabytesBudget = 450,
            Profile = profile => profile.Undisturbed(level: 95).WithBuildings(BuildingDesign.All.Count),
            EachFrame = frame => VillageUI3D.instance.MoveTo(Travel * MathF.Sin(frame * MathF.Tau / FramesThereAndBack)),
        },
    ];
}
