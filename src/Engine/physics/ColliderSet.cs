using System.Runtime.InteropServices;

namespace Pipstorm.Engine;

/// <summary>
/// A stage's live colliders, in the order in which they became live.
/// PERF: only colliders with a layer can be found, so hundreds of sensors slow neither the queries nor each other.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> sensors = [];
    private readonly List<(Shape Shape, LayerMask Layer, Collider Collider)> placed = [];
    private readonly List<long> touchingNow = [];
    private readonly Queue<(Collider Sensor, long SensorTicket, Collider Other, long OtherTicket)> contacts = [];
    private long lastTicket;

    public List<Collider> Findable { get; } = [];

    public void Add(Collider collider)
    {
        collider.Ticket = ++lastTicket;
        if (collider.Layer != LayerMask.None)
            Findable.Add(collider);
        if (collider.Senses != LayerMask.None)
            sensors.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Ticket = 0;
        if (collider.Layer != LayerMask.None)
            Findable.Remove(collider);
        if (collider.Senses != LayerMask.None && sensors.Remove(collider))
            collider.Touching.Clear();
    }

    /// <summary>Finds every new contact first and reports them afterwards, so handlers may change anything.</summary>
    public void ReportContacts()
    {
        if (sensors.Count == 0)
            return;
        placed.Clear();
        foreach (var collider in Findable)
            placed.Add((collider.WorldShape, collider.Layer, collider));
        foreach (var sensor in sensors)
            FindContacts(sensor);
        while (contacts.TryDequeue(out var contact))
        {
            if (contact.Sensor.Ticket == contact.SensorTicket && contact.Other.Ticket == contact.OtherTicket)
                contact.Sensor.RaiseEntered(contact.Other);
        }
    }

    private void FindContacts(Collider sensor)
    {
        var shape = sensor.WorldShape;
        var senses = sensor.Senses;
        touchingNow.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            var other = entry.Collider;
            if (!entry.Layer.Intersects(senses) || !shape.Touches(entry.Shape) || other == sensor)
                continue;
            touchingNow.Add(other.Ticket);
            if (!sensor.Touching.Contains(other.Ticket))
                contacts.Enqueue((sensor, sensor.Ticket, other, other.Ticket));
        }
        sensor.Touching.Clear();
        sensor.Touching.AddRange(touchingNow);
    }
}
