/*
 * Times the floor drawn through the engine against the plain one.
 */
namespace Quillmere.Tools;

internal sealed class EngineBench : IBenchScenes
{
    public IEnumerable<BenchScene> Scenes =>
        [new("floor-as-scene", Floor.AsScene.Name, MedianBudget: 1.15f) { BytesBudget = 1024 }];
}
