/*
 * Calls one hook on the active components whose types override it. Offer admits a component, and
 * Run calls the started ones in the order of admission and drops the inactive. The phase's bit in
 * Listed marks membership, so a second offer adds nothing.
 */
using System.Reflection;

namespace SteadyHand.Engine;

/// <summary>Named like the component's hooks, without the "On".</summary>
[Flags]
enum Phase
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Tick = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Focus = 1 << 8,
    Pause = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>The active components that override one hook, so that a frame never visits those that do not.</summary>
sealed class PhaseList(Phase phase)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.Listed & phase) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= phase;
        members.Add(component);
    }

    /// <summary>
    /// Compacts as it goes: of A, B, C with B inactive, C moves to index 1 and the tail is cut.
    /// Components offered meanwhile are reached in the same pass.
    /// </summary>
    public void Run(bool flag = false)
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActive)
            {
                // Lets Offer admit the component again once it is reactivated.
                component.Listed &= ~phase;
                continue;
            }
            members[kept++] = component;
            if (component.IsStarted)
                component.Call(phase, flag);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();

    bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            Type[] parameters = phase is Phase.Focus or Phase.Pause ? [typeof(bool)] : [];
            var hook = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            // A hook that is not overridden still has Component as its declaring type.
            overriders[type] = overrides = hook?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
