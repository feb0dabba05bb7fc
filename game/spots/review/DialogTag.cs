namespace Quillon.Spots;

/// <summary>The reasons for which the review screen's loading overlay stays shown.</summary>
public enum DialogTag
{
    /// <summary>The tutorial of the first spot has not been started.</summary>
    first = 0,
    tutorial = 1,
    thanks = 2,
    failed = 3,
    deny = 4,
    sendJudgement = 5,
    createMap = 6,
    dataload = 7,
}
