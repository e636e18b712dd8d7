/*
 * Nests two lists, so a single figure is reached as m_probability[i].m_probability[j].probability,
 * with both lists empty until filled.
 */
namespace Varokan.Game.Data;

/// <summary>An odds table of the mystery box.</summary>
public sealed class ProbabilityData
{
    public List<Probability> m_probability = new();

    public sealed class Probability
    {
        public List<ProbabilityManager> m_probability = new();

        public sealed class ProbabilityManager
        {
            public int probability;
        }
    }
}
