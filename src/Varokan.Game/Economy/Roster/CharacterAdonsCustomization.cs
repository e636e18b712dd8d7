using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;

namespace Varokan.Game.Economy;

/// <summary>Dresses a roster hero's model with the add-on pieces collected so far, each time the model is shown.</summary>
public sealed class CharacterAdonsCustomization : Behaviour
{
    /// <summary>The objects that show one piece on the model.</summary>
    public sealed class AdOnObject
    {
        public Add_On_Rewards.eAddOns adontype;
        public List<SceneObject> m_Object = new();
    }

    public Hero m_character;
    public List<AdOnObject> m_List = new();

    protected override void OnEnabled() => UpdateAdons();

    public void UpdateAdons()
    {
        var collected = MorvaniManager.AddOnsOf(m_character) is { } addOns && DataManager.instance is { } dm
            ? dm.GetadonsCollection(addOns.Key)
            : [];
        foreach (var entry in m_List)
            foreach (var obj in entry.m_Object) obj.SetActive(false);
        foreach (var piece in collected)
        {
            foreach (var entry in m_List)
            {
                if (entry.adontype != piece) continue;
                foreach (var obj in entry.m_Object) obj.SetActive(true);
                break;
            }
        }
    }
}
