namespace Quillmere.Tools;

internal sealed class MinigameBench : IBenchScenes
{
    public IEnumerable<BenchScene> Scenes => Enumerable.Range(1, 4).Select(number =>
        new BenchScene($"room{number}-travelling", $"hoscene{number}", MedianBudget: 2)
        {
            Profile = profile => profile.Help.Add("HOHelp"),
            EachFrame = Sweep,
        });

    // From end to end and back in six seconds of frames, the pace of a held arrow.
    private static void Sweep(int frame)
    {
        const int FramesEachWay = 180;
        var track = HOScene.instance!.TrackedDolly;
        track.PathPosition = track.End * Math.Abs(frame % (2 * FramesEachWay) - FramesEachWay) / FramesEachWay;
    }
}
