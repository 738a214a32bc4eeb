/// <summary>The hangar panel's animator: each state shows the controls it allows and hides the rest.</summary>
internal static class HangarAnimator
{
    public static Animator Build(HangerPanel panel, GameObject host, HeliPage heli, GameObject gunPage, GameObject tags, GameObject start)
    {
        var ani = host.AddComponent<Animator>();
        State(ani, HangarStates.Buyed, heli, gunPage, tags, start, owned: true, locked: false, buy: false, gun: false);
        State(ani, HangarStates.NeededBefore, heli, gunPage, tags, start, owned: false, locked: true, buy: false, gun: false);
        State(ani, HangarStates.Buying, heli, gunPage, tags, start, owned: false, locked: true, buy: true, gun: false);
        State(ani, HangarStates.SellectGun, heli, gunPage, tags, start, owned: true, locked: false, buy: false, gun: true);
        ani.defaultState = HangarStates.Buyed;
        panel.ani = ani;
        return ani;
    }

    // A locked helicopter cannot fly, so its state hides the start button and the gun tags with it.
    static void State(Animator ani, string name, HeliPage heli, GameObject gunPage, GameObject tags, GameObject start, bool owned, bool locked, bool buy, bool gun)
    {
        ani.AddState(name)
            .Active(heli.page, !gun)
            .Active(heli.owned, owned && !gun)
            .Active(heli.locked, locked)
            .Active(heli.buy, buy)
            .Active(heli.needed, locked && !buy)
            .Active(gunPage, gun)
            .Active(tags, owned && !gun)
            .Active(start, owned);
    }
}
