using System.Collections.Concurrent;
using System.Reflection;

namespace Floe.Engine.Scenes;

/// <summary>The running components that want one recurring call, in the order they began running.</summary>
sealed class Roster(Hook hook)
{
    public const int RecurringHooks = (int)Hook.AfterCameras + 1;

    static readonly ConcurrentDictionary<Type, Hook[]> WantedByType = new();

    readonly List<Component> members = [];

    /// <summary>The recurring hooks that a type overrides; it costs nothing in the others.</summary>
    public static Hook[] WantedBy(Type type) =>
        WantedByType.GetOrAdd(type, static type =>
            [.. Enum.GetValues<Hook>().Take(RecurringHooks).Where(hook => Overrides(type, hook))]
        );

    public void Add(Component component)
    {
        if ((component.Rosters & Bit) != 0)
            return;
        component.Rosters |= Bit;
        members.Add(component);
    }

    /// <summary>Calls every running member and forgets those that have stopped.</summary>
    public void Run()
    {
        int count = members.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Rosters &= ~Bit;
                continue;
            }
            if (kept != i)
                members[kept] = component;
            kept++;
            component.Call(hook);
        }
        members.RemoveRange(kept, count - kept);
    }

    int Bit => 1 << (int)hook;

    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
