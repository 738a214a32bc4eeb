// The win rules and the friends to protect.
public partial class LevelManager
{
    protected override void FixedUpdate() => UpdateLevel();

    public void UpdateLevel()
    {
        if (isWin || isLose) return;
        switch (win)
        {
            case TypeWin.Gotarget:
                ChekEnd();
                break;
            case TypeWin.TimeAlive:
                nowTime -= Time.fixedDeltaTime;
                if (nowTime < 0f) Win();
                break;
        }
        if (lose == TypeLose.Protect) ChekFriends();
    }

    public void ChekEnd()
    {
        switch (win)
        {
            case TypeWin.DestoryMainTarget:
            case TypeWin.ClearAll:
                if (targets.Count == 0) Win();
                break;
            case TypeWin.Gotarget:
                if (player is null || target is null) return;
                var p = player.transform.position;
                var t = target.position;
                cashPos_01 = new Vector2(p.X, p.Z);
                cashPos_02 = new Vector2(t.X, t.Z);
                if (Vector2.Distance(cashPos_01, cashPos_02) < distanceWin) Win();
                break;
        }
    }

    /// <summary>A side manager reports a death: a target leaves the list (the last one wins), a friend leaves the friends.</summary>
    public void Deathenemy(Hp hp)
    {
        if (lose == TypeLose.Protect && friends.Contains(hp)) FriendDied(hp);
        if (!targets.Remove(hp)) return;
        ChekEnd();
        countAliveEnemy -= 1;
    }

    // Friends that never registered with a side report nothing, so their health is watched here too.
    void ChekFriends()
    {
        for (var i = friends.Count - 1; i >= 0; i--)
            if (!Alive(friends[i]) || friends[i].dead) FriendDied(friends[i]);
    }

    // Losing the last friend ends the mission as the player's own loss would, extra chance included.
    void FriendDied(Hp hp)
    {
        if (!friends.Remove(hp)) return;
        countAliveFriend = friends.Count;
        if (countAliveFriend == 0 && countFriend > 0 && !isWin && !isLose) LoseByHp();
    }

    public bool NearTheEndOfTheGame() =>
        win is TypeWin.None or TypeWin.DestoryMainTarget or TypeWin.ClearAll && targets.Count == 1;

    public Hp? LateEnemy() => targets.Count > 0 ? targets[0] : null;

    readonly CountText enemyText = new(), friendText = new();

    /// <summary>"total/destroyed" of the enemies the win rule counts.</summary>
    public string countRemindEnemyTxt => enemyText.Of(countTarget, countTarget - countAliveEnemy);

    /// <summary>"total/alive" of the friends to protect.</summary>
    public string countAliveFriendTxt => friendText.Of(countFriend, countAliveFriend);
}
