namespace LanternRoad.Server;

/// <summary>
/// One side of an account: its public properties are what is saved, and its methods marked with
/// <see cref="CommandAttribute"/> are what the client may ask. An instance lives for one transaction.
/// </summary>
public abstract class Feature
{
    protected internal Player Player { get; internal set; } = null!;

    /// <summary>Sets up an account that has never had this feature.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>
    /// Runs at every login before any state is sent, for what a login itself earns, such as the gift of a new day. The
    /// state that follows holds all its totals, so they are not sent on their own.
    /// </summary>
    protected internal virtual void OnArrive()
    {
    }

    /// <summary>Runs once the transaction's action is done and before it is saved, for news that go after its replies.</summary>
    protected internal virtual void OnCommit()
    {
    }

    /// <summary>Sends the state to a client whose mirror is empty.</summary>
    protected internal virtual void OnLogin()
    {
    }

    /// <summary>Sends what a client may have missed while its link was down, in messages that it can take twice.</summary>
    protected internal virtual void OnResume()
    {
    }

    /// <summary>Refuses the command unless a condition holds. Whatever the command has done so far is undone.</summary>
    protected static void Require(bool condition, GT.EError otherwise = GT.EError.Wrong_Condition)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    protected static int Define(string name) => GD.Define.data[name].Value;
}
