/*
 * Takes named events with their parameters; a Platform cannot be built without one.
 */
namespace Quillmere.Engine;

public interface IAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}
