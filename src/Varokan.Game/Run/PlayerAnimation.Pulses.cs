using Varokan.Engine.Timing;

namespace Varokan.Game.Run;

// Short parameter pulses (a strafe, a landing): the parameter rises now and drops after
// PulseSeconds of real time. Every runner strafes many times a minute, so a pulse is an entry in
// a list that the frame step walks rather than a routine, a closure and a wait of its own.
public partial class PlayerAnimation
{
    private readonly List<(string Name, float DropAt)> _pulses = new();

    private void Pulse(string name)
    {
        // As a routine would, a pulse needs a running behaviour: nothing else would drop it.
        if (!IsActiveAndEnabled) return;
        Set(name, true);
        _pulses.Add((name, Time.RealTime + PulseSeconds));
    }

    protected override void OnFrame()
    {
        for (int i = _pulses.Count - 1; i >= 0; i--)
        {
            if (_pulses[i].DropAt > Time.RealTime) continue;
            var name = _pulses[i].Name;
            _pulses.RemoveAt(i);
            Set(name, false);
        }
    }
}
