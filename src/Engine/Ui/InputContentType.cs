namespace Engine.Ui;

/// <summary>Which typed characters a text field accepts.</summary>
public enum InputContentType : byte
{
    /// <summary>Any printable character.</summary>
    Standard,
    /// <summary>Letters (any script) and digits.</summary>
    Alphanumeric,
    /// <summary>Digits, with a minus sign only in front.</summary>
    Integer,
}
