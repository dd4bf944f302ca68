/*
 * Plays random changes to heroes, relics and lab studies into one client, then logs a second
 * client in to the resulting account and demands the same state in both. ServerSide holds the true
 * record and answers the client's deck requests as a server might, refusing some. StateAfter runs
 * a session in a new game and flattens buffs and decks into one list of numbers. A difference
 * means that some step left a buff behind, lost one or counted it twice.
 */
using LanternRoad.Client.Account;

namespace LanternRoad.Tests.Client.Account;

public sealed class FreshLoginTests
{
    [Fact]
    public void After_any_play_the_buffs_are_those_of_a_fresh_login()
    {
        // The seed is also the number of steps, so the runs grow from no play at all to 149 steps,
        // and a failure at a low seed is short to trace.
        for (int seed = 0; seed < 150; seed++)
        {
            var account = new ServerSide(new Random(seed));
            // This has to come before the login: playing fills the records that LogIn then sends.
            var played = StateAfter(game => account.Play(game, steps: seed));
            var fresh = StateAfter(account.LogIn);

            Assert.True(played.SequenceEqual(fresh), $"Seed {seed} differs.");
        }
    }

    private static double[] StateAfter(Action<TestAccount> session)
    {
        // Each session gets a client of its own, so nothing from the played one can leak into the
        // fresh one.
        using var game = new TestAccount();
        session(game);
        // Empty places become 0, which keeps the lists aligned place by place. The comparison is
        // exact, so the order in which buffs were added must not show in the sums.
        return
        [
            .. game.BuffSums(),
            .. game.Party.GroupBuffList,
            .. game.Party.CharacterDecks.Select(hero => hero?.characterIndex ?? 0),
            .. game.Account.MyRelicDeck.Select(relic => relic?.index ?? 0),
        ];
    }

    /// <summary>An account as a server would keep it. Each change reaches the client as the server would tell of it.</summary>
    private sealed class ServerSide(Random random)
    {
        /// <summary>
        /// Heroes are changed in place, whereas relics are records that are replaced whole. An
        /// entry removed here must be gone from the client as well.
        /// </summary>
        private readonly Dictionary<int, CharacterInfo> heroes = [];
        private readonly Dictionary<int, RelicItemData> relics = [];
        private readonly Dictionary<int, int> lab = [];

        public void Play(TestAccount game, int steps)
        {
            // Few kinds, so that the same ones are hit again and again, and a deck often earns a group and a union buff.
            int group = Pick(GD.Group_Buff.data.Keys);
            int union = random.Next(4);
            var cast = GD.Character.data.Values.Where(row => row.group_buff.Contains(group) || row.union == union);
            for (int i = 0; i < steps; i++)
            {
                ChangeHero(game, Pick(cast.Select(row => row.Index)));
                ChangeRelic(game, Pick(GD.Relic.data.Keys));
                int study = Pick(GD.VilageLab.data.Keys);
                // The assignment inside the call writes the level to the server's record and hands
                // the same level to the client.
                LabDataManager.Instance.SetLabData(study, lab[study] = random.Next(30));
            }
        }

        /// <summary>
        /// Sends each record once, in shuffled order within its kind, since the end state may not
        /// depend on the order of arrival. A hero needs both calls: first the data, then the
        /// setting of his slot.
        /// </summary>
        public void LogIn(TestAccount game)
        {
            foreach (var (study, level) in lab.OrderBy(_ => random.Next()))
                LabDataManager.Instance.SetLabData(study, level);

            foreach (var relic in relics.Values.OrderBy(_ => random.Next()))
                game.Account.SetRelic(relic);

            foreach (var hero in heroes.Values.OrderBy(_ => random.Next()))
            {
                game.Party.SetAllCharacter(hero.Pack());
                game.Party.CharacterInvneSetting(hero.PartySlotIndex);
            }
        }

        private int Pick(IEnumerable<int> keys) => random.GetItems([.. keys], 1)[0];

        private void ChangeHero(TestAccount game, int id)
        {
            // A hero not yet owned is only granted in this step. He starts in slot 0, outside the
            // deck, and can be moved when he is picked again.
            if (!heroes.TryGetValue(id, out var hero))
            {
                game.Party.SetAllCharacter((heroes[id] = new CharacterInfo(id, tier: 0, level: 1, slot: 0)).Pack());
                return;
            }

            // Of eight equal chances, one removes the hero, two change his grade and level, one
            // takes him out of the deck and four put him in. Decks therefore tend to fill up.
            switch (random.Next(8))
            {
                case 0:
                    heroes.Remove(id);
                    game.Party.RemoveCharacter(id);
                    break;
                case 1 or 2:
                    (hero.Grade, hero.lv) = (random.Next(6), random.Next(1, 100));
                    Tell(game, hero);
                    break;
                case 3:
                    game.Party.CharacterDetachDeck(id);
                    break;
                default:
                    game.Party.CharacterAttachDeck(id, random.Next(Global.PartyMaxCount));
                    break;
            }

            // Attaching and detaching send a request, and the record changes only in the answer.
            // The queue is emptied in each step so that no request is answered against a later
            // state.
            while (game.Sent.TryDequeue(out string? command))
                AnswerMove(game, CharacterInfo.Parse(command.Split('\t')[1]));
        }

        // A move is refused when the slot is taken, and now and then for no reason. Either way the true record follows.
        private void AnswerMove(TestAccount game, CharacterInfo wish)
        {
            var hero = heroes[wish.characterIndex];
            // Slot 0 is never taken, so leaving the deck can fail only by chance. A hero asking
            // for the slot he already holds counts as refused, which leaves him where he is.
            bool isTaken = wish.PartySlotIndex > 0 && heroes.Values.Any(other => other.PartySlotIndex == wish.PartySlotIndex);
            // One in five of the free moves is refused too, so the client must also undo a move it
            // may have shown early.
            if (!isTaken && random.Next(5) > 0)
                hero.PartySlotIndex = wish.PartySlotIndex;

            Tell(game, hero);
        }

        private void ChangeRelic(TestAccount game, int id)
        {
            if (random.Next(6) == 0)
            {
                // Both sides must agree on whether there was a relic to remove; the id is often
                // one the account does not have.
                Assert.Equal(relics.Remove(id), game.Account.RemoveRelic(id));
                return;
            }

            int slot = random.Next(AccountManager.RelicSlots + 1);
            // The relic pushed out is moved to slot 0 in the record only. The client is not told,
            // so it has to work that out from the new relic's slot. For slot 0 itself this
            // rewrites an entry unchanged.
            if (relics.Values.FirstOrDefault(other => other.slot == slot) is { } displaced)
                relics[displaced.index] = displaced with { slot = 0 };

            game.Account.SetRelic(relics[id] = new RelicItemData(id, slotIndex: 0, lv: random.Next(10), slot));
        }

        /// <summary>
        /// Repeats the hero's true record after a change or a move, granted or not, in the same
        /// order of data and then slot.
        /// </summary>
        private static void Tell(TestAccount game, CharacterInfo hero)
        {
            game.Party.CharModifyandAdd(hero.Pack());
            game.Party.CharacterInvneSetting(hero.PartySlotIndex);
        }
    }
}
