namespace Varokan.Game.Progression;

// A language change re-reads the pool; the saved copies of the sets take its texts by id.
public partial class MissionManager
{
    /// <summary>Gives the active missions and the waiting sets the texts of the re-read pool, keeping their progress.</summary>
    public void RebindActiveMissions()
    {
        foreach (var set in MissionProgressionList)
            foreach (var m in set)
                if (m is not null) TakeTexts(m);
        foreach (var m in activeMissions)
            if (m is not null) TakeTexts(m);
        if (activeMissions[0] is not null) SaveActiveMissions();
        UpdateMissionProgressionList();
    }

    private void TakeTexts(Mission copy)
    {
        foreach (var m in missions)
        {
            if (m is null || m.id != copy.id || ReferenceEquals(m, copy)) continue;
            copy.missionName = m.missionName;
            copy.missionDescription = m.missionDescription;
            copy.MissionDes_NonConcatinate = m.MissionDes_NonConcatinate;
            copy.completeMissionDescription = m.completeMissionDescription;
            copy.missionConcatDes = m.missionConcatDes;
            return;
        }
    }
}
