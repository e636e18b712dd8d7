using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;

namespace Varokan.Game.Economy;

/// <summary>A roster hero's seven add-on slots: a lock until the piece is complete, and how many of it the hero has.</summary>
public sealed class CharacterAdonsPanel : Behaviour
{
    public sealed class Progress
    {
        public ProgressBar? m_Progressbar;
        public Label? m_Label;
        public SceneObject? m_Lock;
    }

    public List<Progress> m_Progress = new();
    public string thischaracter = "";
    public int[] totalcountArray = new int[7];

    public static int GetCountOfAdonsRequire(CharacterData.eCharacter character, Add_On_Rewards.eAddOns m_adons) =>
        DataManager.instance is { } dm && Enum.TryParse(character.ToString(), out Hero hero) ? AddOnDraw.Required(dm.m_datahandler, hero, m_adons) : 0;

    public void SetDefaultValue(string character)
    {
        thischaracter = character;
        var order = CharacterSelectionPanel.inventoradons;
        for (int i = 0; i < m_Progress.Count && i < order.Length; i++)
        {
            int required = Enum.TryParse(character, out CharacterData.eCharacter c) ? GetCountOfAdonsRequire(c, order[i]) : 0;
            totalcountArray[i] = required;
            var slot = m_Progress[i];
            if (slot.m_Label is not null) slot.m_Label.Text = "0/" + StorePanel.Number(required);
            if (slot.m_Progressbar is not null) slot.m_Progressbar.Value = 0;
            slot.m_Lock?.SetActive(true);
        }
    }

    public void Unlock(int a)
    {
        if (a >= 0 && a < m_Progress.Count) m_Progress[a].m_Lock?.SetActive(false);
    }

    /// <summary>
    /// Writes a slot's count one frame later on a shown card, so that its widgets have settled first; the cards of
    /// the heroes not shown are filled at once, as a hidden card runs no routine and would keep "0/" until refilled.
    /// </summary>
    public void SetNumberOfAddon(int index, int total_collected)
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(setNumberOfAddon(index, total_collected));
        else WriteCount(index, total_collected);
    }

    private IEnumerator setNumberOfAddon(int index, int total_collected)
    {
        yield return null;
        WriteCount(index, total_collected);
    }

    private void WriteCount(int index, int total_collected)
    {
        if (index < 0 || index >= m_Progress.Count) return;
        int required = totalcountArray[index];
        int shown = Math.Min(total_collected, Math.Max(required, 0));
        var slot = m_Progress[index];
        if (slot.m_Label is not null) slot.m_Label.Text = StorePanel.Number(shown) + "/" + StorePanel.Number(required);
        if (slot.m_Progressbar is not null) slot.m_Progressbar.Value = required > 0 ? (float)shown / required : 1;
    }
}
