namespace Tessaroth.Server;

/// <summary>The server's own run of a room's battle. It keeps the clock, judges drags and finds the end.</summary>
/// <remarks>Its core is never ahead of the clock, while the phones' cores run up to two steps ahead.</remarks>
sealed class Referee
{
    const int Step = GameCore.updateIntervalTick;

    /// <summary>
    /// How far ahead of the clock a drag takes effect at the least: past the phones' cores, with a step for the network.
    /// </summary>
    const int Lead = 3 * Step;

    /// <summary>How far a phone's own word may put its clock ahead of the server's.</summary>
    const int MostDrift = 3 * Step;

    /// <summary>An unattended battle that is still undecided after this long is a draw.</summary>
    const int LongestPlayOut = 30 * 60 * 1000;

    /// <summary>How far back the feats that no phone saw are kept, for a snapshot that was taken before them.</summary>
    const int UnseenKept = 10_000;

    readonly GameCore core;
    readonly ServerClock clock;
    readonly TileWatch[] tiles;
    readonly FeatTally[] tallies = [new(), new()];
    readonly Queue<(int Tick, BattleFeat Feat, int Amount)>[] unseen = [new(), new()];

    // For each board, the feats of steps that its player's phone has not reached yet, as it runs behind after a re-entry.
    readonly Queue<(int Tick, BattleFeat Feat, int Amount)>[] ahead = [new(), new()];

    // For each board, the tick after which its player's phone counts what it does; null while no phone of theirs holds it.
    readonly int?[] countingAfter = [null, null];
    TimeSpan startedAt;
    int slowestPhoneLag;
    bool isStepping;

    // How far the phones' clocks are behind this one since they went on from a snapshot, to the millisecond.
    int phonesBehind;

    // While a phone restores the battle, both phones stand still at this tick.
    int? heldAt;

    public Referee(BattleTables tables, GameInfo setUp, ServerClock clock)
    {
        (this.clock, startedAt) = (clock, clock.Uptime);
        core = GameCore.Start(new UnattendedHost(tables), setUp);
        tiles = [.. core.bd.Select(board => new TileWatch(board, setUp.IsCoop))];
        foreach (var board in core.bd)
        {
            var index = board.boardIndex;
            board.onFeat += (feat, amount) => OnFeat(index, feat, amount);
        }
    }

    /// <summary>The battle's clock, in ticks.</summary>
    public int Elapsed => (int)Math.Min((clock.Uptime - startedAt).TotalMilliseconds, int.MaxValue / 2);

    public bool IsDecided => core.gameEnd;

    public long? LoserId => core.Winner?.oppBd.userId;

    public BattleRecords RecordsOf(long playerId) => core.GetAIArgs(core.BoardOf(playerId));

    public void CatchUp()
    {
        RunUntil(Elapsed);
        for (var board = 0; board < ahead.Length; board++)
            CountReached(board);
    }

    /// <summary>
    /// How far the phones can have played: they stand still during a re-entry, and then go on from the snapshot, as far behind
    /// as the exchange took.
    /// </summary>
    int PhonesReach => core.gameEnd ? int.MaxValue : heldAt ?? Elapsed - phonesBehind;

    public void PlayOut() => RunUntil(core.gameTick + LongestPlayOut);

    /// <summary>The step at which a drag that ends now takes effect.</summary>
    public int TickFor(int phoneTick)
    {
        var now = Elapsed;
        return (Math.Clamp(phoneTick, now, now + MostDrift) + Lead + Step - 1) / Step * Step;
    }

    /// <summary>Plays the drag if it is allowed.</summary>
    /// <param name="grid">The board after the drag, which the simulation takes over; null when none was sent.</param>
    /// <returns>The result code.</returns>
    public uint Judge(long playerId, EAttr[,]? grid, int tick)
    {
        CatchUp();
        var board = core.BoardOf(playerId);
        if (IsDecided)
            return Battle.EndedBattle;

        // A board keeps only its latest outcome, so a phone that had not applied the one before would lose it.
        if (board.reservedLevelup?.levelUpTick > core.gameTick - slowestPhoneLag)
            return Battle.DragTimeout;
        if (board.keyCount <= 0)
            return Battle.LackOfKeyCount;
        if (grid is null || !tiles[board.boardIndex].CouldBecome(grid))
            return Battle.Invalid;

        board.ProcessDrag(tick, grid);
        return Total.OK;
    }

    /// <summary>A phone that takes a snapshot puts its clock forward to its core's tick, and this clock has to keep up.</summary>
    /// <returns>The snapshot's tick, as far as it can be believed.</returns>
    public int FollowSnapshot(int askedAtTick, uint claimedTick)
    {
        var tick = (int)Math.Clamp(claimedTick, askedAtTick, askedAtTick + (long)MostDrift);
        startedAt -= TimeSpan.FromMilliseconds(tick - askedAtTick);
        HoldPhonesAt(tick);
        return tick;
    }

    /// <summary>The phone that stays freezes its battle at this tick at the least, and the one that comes back waits for it.</summary>
    public void HoldPhonesAt(int tick) => heldAt = tick;

    /// <summary>A restored phone goes on from its snapshot, and so stays behind by as long as the exchange took.</summary>
    public void AllowForPhoneResumingAt(int tick)
    {
        phonesBehind = Math.Max(Elapsed - tick, 0);
        slowestPhoneLag = phonesBehind / Step * Step;
        heldAt = null;
    }

    /// <summary>The player's phone counts its board's feats from here on, or those after the snapshot it starts from.</summary>
    public void StartCounting(long playerId, int afterTick = -1)
    {
        var board = core.BoardOf(playerId);
        var tally = tallies[board.boardIndex];
        countingAfter[board.boardIndex] = afterTick;

        // This run may have gone past the snapshot while it was taken, and the phone has yet to play those steps.
        foreach (var seen in unseen[board.boardIndex].Where(seen => seen.Tick > afterTick))
            ahead[board.boardIndex].Enqueue(seen);
        unseen[board.boardIndex].Clear();

        // A phone sets its cards up when it starts or restores the battle, and counts each card's level as it does.
        if (!core.gameEnd)
        {
            foreach (var card in board.cards)
                tally.Add(BattleFeat.CardLevel, card.finalLevel);
        }
    }

    /// <summary>The phone has gone with what it had played; the steps that it never reached count as unseen.</summary>
    public void StopCounting(long playerId)
    {
        var board = core.BoardOf(playerId).boardIndex;
        CountReached(board);
        countingAfter[board] = null;
        while (ahead[board].TryDequeue(out var feat))
            unseen[board].Enqueue(feat);
    }

    /// <summary>
    /// What the player's phone has counted since the last time that this was asked. A given-up battle stops where the phones
    /// are, so the steps that they had not reached are never counted; a battle that has been decided is played to its end.
    /// </summary>
    public FeatTally TakeFeats(long playerId)
    {
        var board = core.BoardOf(playerId).boardIndex;
        CountReached(board);
        var taken = tallies[board];
        tallies[board] = new();
        return taken;
    }

    void CountReached(int board)
    {
        var reach = PhonesReach;
        while (ahead[board].TryPeek(out var step) && step.Tick <= reach)
        {
            ahead[board].Dequeue();
            tallies[board].Add(step.Feat, step.Amount);
        }
    }

    void OnFeat(int board, BattleFeat feat, int amount)
    {
        if (countingAfter[board] is not { } after)
        {
            var seen = unseen[board];
            seen.Enqueue((core.gameTick, feat, amount));
            while (seen.Peek().Tick < core.gameTick - UnseenKept)
                seen.Dequeue();
        }
        else if (!isStepping)
        {
            // A drag's feats count as it lands.
            tallies[board].Add(feat, amount);
        }
        else if (core.gameTick > after)
        {
            // A step's count if they follow the tick that the phone went on from, once the phone has reached it.
            ahead[board].Enqueue((core.gameTick, feat, amount));
        }
    }

    void RunUntil(int tick)
    {
        isStepping = true;
        try
        {
            while (!core.gameEnd && core.gameTick + Step <= tick)
                core.UpdateTick(Step);
        }
        finally
        {
            isStepping = false;
        }
    }
}
