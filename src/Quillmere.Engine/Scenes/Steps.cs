/*
 * Behaviours pass from Waiting through Joining into the Fixed and Frame lists, both kept sorted by
 * StepOrder. Enlist only queues, so a behaviour enabled while a list is being walked cannot change
 * that list. RunFixed and RunFrame first call StartWaiting, which drops the stopped, then sorts,
 * lists and starts the queued.
 */
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>Starts and steps the running behaviours. One that is enabled during a step joins after it.</summary>
internal static class Steps
{
    private static readonly List<Behaviour> Waiting = [];
    private static readonly List<Behaviour> Fixed = [];
    private static readonly List<Behaviour> Frame = [];
    private static readonly Dictionary<Type, (bool Fixed, bool Frame)> Overrides = [];
    private static readonly List<Behaviour> Joining = [];
    /// <summary>
    /// Set when a run meets a stopped behaviour. Removal waits for the next StartWaiting, because a
    /// list must not shrink while it is walked.
    /// </summary>
    private static bool anyStopped;

    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsListed)
            Waiting.Add(behaviour);
    }

    public static void StartWaiting()
    {
        DropStopped();
        // OnStart may enlist further behaviours. They land in Waiting, not in the Joining list
        // being walked, so the loop goes round until a pass adds none.
        while (Waiting.Count > 0)
        {
            foreach (var behaviour in Waiting)
                InsertInOrder(Joining, behaviour);

            Waiting.Clear();
            foreach (var behaviour in Joining)
                Join(behaviour);

            Joining.Clear();
        }
    }

    public static void RunFixed() => Run(Fixed, isFixed: true);

    public static void RunFrame() => Run(Frame, isFixed: false);

    private static void Run(List<Behaviour> list, bool isFixed)
    {
        StartWaiting();
        foreach (var behaviour in list)
        {
            try
            {
                if (!behaviour.IsRunning)
                    anyStopped = true;
                else if (isFixed)
                    behaviour.OnFixedStep();
                else
                    behaviour.OnFrame();
            }
            catch (Exception failure)
            {
                // Caught per behaviour, so that one failure does not keep the rest of the list
                // from stepping.
                behaviour.Report(failure);
            }
        }
    }

    private static void Join(Behaviour behaviour)
    {
        // It may have stopped while it waited, or been queued twice before it was listed.
        if (!behaviour.IsRunning || behaviour.IsListed)
            return;

        var steps = StepsOf(behaviour.GetType());
        behaviour.IsListed = steps.Fixed || steps.Frame;
        if (steps.Fixed)
            InsertInOrder(Fixed, behaviour);

        if (steps.Frame)
            InsertInOrder(Frame, behaviour);

        // One that stopped and was enabled again is listed anew, but not started a second time.
        if (behaviour.HasStarted)
            return;

        behaviour.HasStarted = true;
        behaviour.Call(static self => self.OnStart());
    }

    private static void DropStopped()
    {
        if (!anyStopped)
            return;

        anyStopped = false;
        Fixed.RemoveAll(UnlistIfStopped);
        Frame.RemoveAll(UnlistIfStopped);

        static bool UnlistIfStopped(Behaviour behaviour)
        {
            // Clearing the flag lets Enlist accept it again; one that resumed before this sweep
            // simply keeps its place.
            behaviour.IsListed = behaviour.IsRunning;
            return !behaviour.IsRunning;
        }
    }

    private static void InsertInOrder(List<Behaviour> list, Behaviour behaviour)
    {
        // Finds the place after the last equal order, so equals keep their order of arrival: 5 put
        // into 0, 5, 5, 9 goes to index 3.
        var (low, high, order) = (0, list.Count, behaviour.StepOrder);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = list[middle].StepOrder <= order ? (middle + 1, high) : (low, middle);
        }

        list.Insert(low, behaviour);
    }

    private static (bool Fixed, bool Frame) StepsOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var steps))
            Overrides[type] = steps = (Has(nameof(Behaviour.OnFixedStep)), Has(nameof(Behaviour.OnFrame)));

        return steps;

        // An overridden hook is declared by a type other than Behaviour. The reflection runs once
        // per type, as Overrides keeps the answer.
        bool Has(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour);
    }
}
