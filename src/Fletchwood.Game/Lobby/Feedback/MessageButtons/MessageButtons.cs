namespace Fletchwood.Game.Lobby.Feedback.MessageButtons;

/// <summary>Sends its integer; rows set it by "SetNum".</summary>
public sealed class ButtonMessageInt : MessageButton
{
    public int num;

    protected override object Payload => num;

    public void SetNum(int n) => num = n;

    protected override bool OnMessage(string message, object? argument) => NumberMessage.SetNum(message, argument, ref num);
}

/// <summary>Sends its integer unless locked for good.</summary>
public sealed class BTN_MSG_INT : MessageButton
{
    public int num;

    public bool lock_bool;

    protected override object Payload => num;

    protected override bool Locked => lock_bool;

    public void SetNum(int n) => num = n;

    /// <summary>From now on the button sends nothing; nothing unlocks it.</summary>
    public void LockThis() => lock_bool = true;

    protected override bool OnMessage(string message, object? argument) => NumberMessage.SetNum(message, argument, ref num);
}

/// <summary>Sends {type, index}; equipment book cells set it by "SetArray_Numb".</summary>
public sealed class BTN_MSG_ARRAY : MessageButton
{
    public const string SetArray_Numb_Message = "SetArray_Numb";

    public int TYPE = 1;

    public int INDEX = 1;

    public int[] senddata = new int[2];

    public bool lock_bool;

    protected override object Payload => senddata;

    protected override bool Locked => lock_bool;

    public void SetArray_Numb(int[] data)
    {
        TYPE = data[0];
        INDEX = data[1];
        senddata[0] = TYPE;
        senddata[1] = INDEX;
    }

    /// <summary>Does nothing: the payload is the pair.</summary>
    public void SetNum(int n)
    {
    }

    public void LockThis() => lock_bool = true;

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            case SetArray_Numb_Message when argument is int[] { Length: >= 2 } data:
                SetArray_Numb(data);
                return true;
            case NumberMessage.SetNumName:
                return true;
            default:
                return false;
        }
    }
}

/// <summary>Sends the two integers set by <see cref="SetData"/> (or in the scene).</summary>
public sealed class BTNMSG_ARRAY : MessageButton
{
    public int[] send_data = new int[2];

    protected override object Payload => send_data;

    public void SetData(int a, int b)
    {
        send_data[0] = a;
        send_data[1] = b;
    }
}

/// <summary>Sends its integer; quest rows set it by "GetNumb_".</summary>
public sealed class BtnMsg : MessageButton
{
    public const string GetNumb_Message = "GetNumb_";

    public int num;

    protected override object Payload => num;

    public void GetNumb_(int n) => num = n;

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == GetNumb_Message && argument is int n)
        {
            num = n;
            return true;
        }

        return false;
    }
}

internal static class NumberMessage
{
    public const string SetNumName = "SetNum";

    public static bool SetNum(string message, object? argument, ref int num)
    {
        if (message == SetNumName && argument is int n)
        {
            num = n;
            return true;
        }

        return false;
    }
}
