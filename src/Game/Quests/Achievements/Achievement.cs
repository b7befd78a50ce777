namespace Game.Quests;

/// <summary>A long-term goal counted from game events. It lives under the <see cref="GameEventManager"/>.</summary>
public class Achievement : Component, IEvent
{
    /// <summary>Shown to the player, and the save key as well.</summary>
    public string achievementName = "";

    /// <summary>Shown in place of the name, so that a change of language loses no progress.</summary>
    public string? translatedName;
    public string achievementDiscription = "";
    public Sprite? achievementPicture;
    public SaveLoadAchievmentStruct achiveParams;
    public UniversalReward Rewards = new();

    public string ShownName => translatedName ?? achievementName;

    /// <summary>The count to reach; 0 when there is none to show.</summary>
    protected virtual int Target => 0;

    protected bool HasReachedTarget => achiveParams.achiveCounter >= achiveParams.achiveTarget;

    public virtual void Init() => achiveParams = new(false, 0, Target);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    /// <summary>A missing or unreadable record is replaced by the initial one.</summary>
    public virtual void LoadAchiev() => achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);

    public virtual void AchievComplite()
    {
        achiveParams.isDone = true;
        GameEventManager.Instance.activeAchievements.Remove(this);
        SaveAchiev();

        ShowPopUp();
        var position = PlayerInteractionsManager.Instance.Player.Transform.Position;
        PointSoundManager.Instance.PlaySoundAtPoint(position, TypeOfSound.GetAchievment);
        Rewards.GiveReward();
        QwestCompletePanel.Instance.ShowCompletedQwestInfo("成就解锁", Rewards);
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    protected void CountOne()
    {
        achiveParams.achiveCounter++;
        if (HasReachedTarget)
            AchievComplite();
    }

    /// <summary>Counts an entry that is still needed, and completes with the last one.</summary>
    protected void TickOff<T>(List<T> needed, T entry)
    {
        if (!needed.Remove(entry))
            return;

        achiveParams.achiveCounter++;
        if (needed.Count == 0)
            AchievComplite();
    }

    private void ShowPopUp()
    {
        var popUp = UIGame.Instance.achievmentUI;
        popUp.SetActive(true);

        var picture = popUp.Transform.FindDeep("Picture")!.Require<Picture>();
        picture.Sprite = achievementPicture;
        picture.SceneObject.SetActive(achievementPicture != null);
        popUp.Transform.FindDeep("AchevmentNameText")!.Require<Label>().Text = ShownName;
    }

    /// <summary>The saved progress.</summary>
    [StoredType("Game.GlobalComponent.Qwest.Achievement+SaveLoadAchievmentStruct")]
    public struct SaveLoadAchievmentStruct(bool done, int counter, int target)
    {
        public bool isDone = done;
        public int achiveCounter = counter;
        public int achiveTarget = target;
    }
}
