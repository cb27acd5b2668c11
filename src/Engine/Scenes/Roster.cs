/*
 * Calls one per-frame hook on started components, dropping destroyed ones in the same pass without
 * disturbing the order.
 */
namespace SevenDawns.Engine.Scenes;

/// <summary>The started components that take one of the per-frame hooks, in the order in which they started.</summary>
internal sealed class Roster(Hook hook)
{
    private readonly List<Component> members = [];

    public void Admit(Component component)
    {
        if ((component.FrameHooks & hook) != 0)
        {
            members.Add(component);
        }
    }

    public void CallAll()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component member = members[i];
            // The AnyDoomed test spares a walk up the parents while nothing is doomed.
            if (member.IsRunning && !(Stage.AnyDoomed && member.Node.IsDoomed))
            {
                member.Call(hook);
            }

            // A disabled member stays, since a component starts only once and would not be
            // admitted again.
            if (member.IsRunning || !member.IsDestroyed)
            {
                if (kept != i)
                {
                    members[kept] = member;
                }

                kept++;
            }
        }

        // With A, B, C and B destroyed, C moved to index 1 and this cuts one entry from index 2.
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();
}
