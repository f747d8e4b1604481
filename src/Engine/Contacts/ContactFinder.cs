namespace Tabbivo.Engine;

/// <summary>Finds which colliders touch, and tells both of each pair when they begin, stay and end.</summary>
sealed class ContactFinder
{
    public const float StepSeconds = 0.02f;

    // Room for more colliders and contacts than a level ever has, so that none of the lists grows as the child watches.
    const int Room = 128;

    readonly List<(Node Node, Outline Outline)> live = new(Room);
    List<Contact> before = new(Room);
    List<Contact> now = new(Room);

    public void Step(List<Node> shown)
    {
        (before, now) = (now, before);
        FindContacts(shown);

        foreach (var contact in before)
            if (!now.Contains(contact)) Tell(contact, static (node, other) => node.OnContactEnd(other));

        foreach (var contact in now)
        {
            // An earlier contact of this step may have taken one of the two out of play.
            if (!IsLive(contact.A) || !IsLive(contact.B)) continue;
            if (before.Contains(contact)) Tell(contact, static (node, other) => node.OnContactStay(other));
            else Tell(contact, static (node, other) => node.OnContactBegin(other));
        }
    }

    static bool IsLive(Node node) => node is { IsShown: true, Collider.Enabled: true };

    static void Tell(Contact contact, Action<Node, Node> tell)
    {
        try
        {
            if (contact.A.IsShown) tell(contact.A, contact.B);
            if (contact.B.IsShown) tell(contact.B, contact.A);
        }
        catch (Exception fault)
        {
            contact.A.Stage.Report(fault);
        }
    }

    void FindContacts(List<Node> shown)
    {
        live.Clear();
        foreach (var node in shown)
            if (IsLive(node)) live.Add((node, node.Collider!.On(node)));

        now.Clear();
        for (var i = 0; i < live.Count; i++)
        {
            for (var j = i + 1; j < live.Count; j++)
            {
                var (a, b) = (live[i].Node.Collider!, live[j].Node.Collider!);
                if ((a.HasBody || b.HasBody) && live[i].Outline.Touches(live[j].Outline))
                    now.Add(new(live[i].Node, live[j].Node, a.TimesSwitchedOn + b.TimesSwitchedOn));
            }
        }
    }

    /// <summary>Two nodes that touch. It is the same contact whichever of them is drawn first.</summary>
    readonly record struct Contact(Node A, Node B, int TimesSwitchedOn)
    {
        public bool Equals(Contact other) =>
            TimesSwitchedOn == other.TimesSwitchedOn && ((A, B) == (other.A, other.B) || (A, B) == (other.B, other.A));

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
    }
}
